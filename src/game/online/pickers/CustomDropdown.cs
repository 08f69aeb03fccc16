namespace nl.Orvek.Vantrel.Online;

/// <summary>The frame of a picker: it fades in over a dim, and tells the body inside it which button closed it.</summary>
public sealed class CustomDropdown : Component
{
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.25f;

    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button DimImageButton { get; init; }

    /// <summary>A country body, whose many entries are made with the scene and not when it opens.</summary>
    public CountryDropDown? DropDown { get; set; }

    public Signal OnChoiceConfirmed { get; } = new();
    public Signal OnChoiceCancelled { get; } = new();
    public Signal OnChoiceReset { get; } = new();
    public Signal OnHideComplete { get; } = new();

    private CanvasGroup DropdownCanvas => field ??= Node.Get<CanvasGroup>();

    public void ShowDropdown()
    {
        DropdownCanvas.Alpha = 0;
        Node.SetActive(true);
        FadeTo(1, ShowSeconds).Eased(Ease.InCubic).OnComplete(() => DropdownCanvas.Interactable = true);
    }

    public void HideDropdown() => FadeTo(0, HideSeconds).Eased(Ease.OutCubic).OnComplete(() =>
    {
        Node.SetActive(false);
        OnHideComplete.Invoke();
    });

    public void ConfirmChoice() => Close(OnChoiceConfirmed);

    public void CancelChoice() => Close(OnChoiceCancelled);

    public void ResetChoice() => Close(OnChoiceReset);

    protected override void OnCreate()
    {
        DropDown?.Init();
        ResetButton.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        Listen(ConfirmButton.Clicked, ConfirmChoice);
        Listen(CancelButton.Clicked, CancelChoice);
        Listen(DimImageButton.Clicked, CancelChoice);
        Listen(ResetButton.Clicked, ResetChoice);
    }

    protected override void OnFirstUpdate()
    {
        DropDown?.Node.SetActive(false);
        Node.SetActive(false);
    }

    private void Close(Signal outcome)
    {
        HideDropdown();
        outcome.Invoke();
    }

    // It takes no clicks while it fades, or the second half of a double click would undo the first.
    private Tween FadeTo(float alpha, float seconds)
    {
        Node.CancelTweens();
        DropdownCanvas.Interactable = false;
        return DropdownCanvas.TweenAlpha(alpha, seconds);
    }
}
