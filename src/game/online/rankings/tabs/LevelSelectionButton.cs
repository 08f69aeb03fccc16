/*
 * Gives one button interchangeable roles, as a level's tab or an arrow. Each SetAs or SetupLevel
 * call goes through Become, which wipes the former selection and stores the event to raise and the
 * level it stands for. LevelBarSelection assigns the roles and calls SetSelected and Unselect;
 * clicks travel the other way, as an event with this button as its argument.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A slot of the level bar: a level's tab or an arrow. It cannot be clicked while it is selected.</summary>
/// <param name="orange">The label's colour at rest.</param>
/// <param name="white">The label's colour on the selection background.</param>
public sealed class LevelSelectionButton(Button button, Color orange, Color white) : Component
{
    private const int NoLevel = int.MinValue;
    private const float FadeDuration = 0.25f;
    private const float BackgroundFadeDuration = 0.5f;

    private readonly Button _button = button;
    private readonly Color _orange = orange;
    private readonly Color _white = white;
    private UIEvent _eventOnCLick = UIEvent.None;

    public required Label LevelLabel { get; init; }
    public required Node LeftArrow { get; init; }
    public required Node RightArrow { get; init; }
    public required CanvasGroup OrangeBackground { get; init; }

    public int LevelIndex { get; private set; } = NoLevel;

    public void SetupLevel(int level) => Become(UIEvent.ShowLevelScoreBoard, level, $"Level {level}");

    public void SetAsLeftArrow() => Become(UIEvent.LeftArrowPressed, NoLevel, "");

    public void SetAsRightArrow() => Become(UIEvent.RightArrowPressed, NoLevel, "");

    /// <summary>
    /// Hands its present caption back to Become, since this button keeps the text it was given
    /// elsewhere.
    /// </summary>
    public void SetAsInfinteButton() => Become(UIEvent.ShowLevelScoreBoard, LevelProgress.EndlessLevel, LevelLabel.Text);

    public void SetSelected()
    {
        _button.Interactable = false;
        FadeTo(backgroundAlpha: 1, _white);
    }

    /// <summary>
    /// Clickable again once the label has its resting colour, after 0.25 seconds; the background
    /// takes 0.5 and is not waited for.
    /// </summary>
    public void Unselect() => FadeTo(backgroundAlpha: 0, _orange).OnComplete(() => _button.Interactable = true);

    /// <summary>
    /// The event is read at the click, so a slot that changes roles needs no new listener.
    /// </summary>
    protected override void OnEnable() => Listen(_button.Clicked, () => UIEventManager.Invoke(_eventOnCLick, this));

    /// <summary>Nothing of the selection that the slot had lingers on what it shows next.</summary>
    private void Become(UIEvent eventOnClick, int level, string caption)
    {
        // Comes before the values are set, or a fade still running would go on overwriting them.
        CancelFades();
        (OrangeBackground.Alpha, LevelLabel.Color, _button.Interactable) = (0, _orange, true);
        (_eventOnCLick, LevelIndex, LevelLabel.Text) = (eventOnClick, level, caption);
        LeftArrow.SetActive(eventOnClick == UIEvent.LeftArrowPressed);
        RightArrow.SetActive(eventOnClick == UIEvent.RightArrowPressed);
    }

    private Tween FadeTo(float backgroundAlpha, Color labelColor)
    {
        // Selecting and unselecting in quick succession would otherwise leave two fades pulling at
        // the same colour and alpha.
        CancelFades();
        OrangeBackground.TweenAlpha(backgroundAlpha, BackgroundFadeDuration);
        return LevelLabel.TweenColor(labelColor, FadeDuration);
    }

    private void CancelFades()
    {
        OrangeBackground.Node.CancelTweens();
        LevelLabel.Node.CancelTweens();
    }
}
