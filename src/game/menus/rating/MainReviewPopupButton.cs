/*
 * Turns clicks on the star buttons into a rating and hands it on by signal; RatingPopupManager
 * listens, does the fading and brings up the second panel.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>The first panel of the rating prompt: a button for each star.</summary>
public sealed class MainReviewPopupButton(IReadOnlyList<Button> buttons, Button cancelButton, CanvasGroup canvasGroup) : Component
{
    public CanvasGroup CanvasGroup { get; } = canvasGroup;
    public Signal<uint> OnRatingComplete { get; } = new();
    public Signal OnRatingCancelled { get; } = new();

    public void OnButtonClicked(uint rating) => OnRatingComplete.Invoke(rating);

    public void Cancel() => OnRatingCancelled.Invoke();

    protected override void OnEnable()
    {
        // Starts from nothing each time the panel is enabled, so that the fade in has somewhere to
        // rise from.
        CanvasGroup.Alpha = 0;
        // The order of the list decides the rating: index 0 gives 1 and index 4 gives 5.
        foreach (var (index, star) in buttons.Index())
            Listen(star.Clicked, () => OnButtonClicked((uint)index + 1));
        Listen(cancelButton.Clicked, Cancel);
    }
}
