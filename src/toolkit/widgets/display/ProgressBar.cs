/*
 * Moves a shown value towards a target and draws it as a bar and a percentage. Initialize and
 * UpdateProgress set the target, and OnUpdate calls Redraw in each frame until CurrentValue equals
 * TargetValue.
 */
namespace nl.Orvek.UI.Display;

/// <summary>
/// A bar that fills its node's box and slides left by what is missing, with texts for a state and a percentage.
/// </summary>
public sealed class ProgressBar(Node? bar, Label? stateText = null, Label? percentageText = null) : Component
{
    /// <summary>
    /// The percentage last written to the label, kept so that the text is set only when the whole
    /// number changes.
    /// </summary>
    private int? _shownPercentage;

    public float Maximum { get; set; } = 100;
    public bool ShowPercentage { get; set; } = true;
    public bool ShowState { get; set; } = true;
    public bool ShowBar { get; init; } = true;

    /// <summary>In whole bars a second.</summary>
    public float FillSpeed { get; init; } = 1;

    public float CurrentValue { get; private set; }
    public float TargetValue { get; private set; }
    public float CurrentProgress => CurrentValue / Maximum;

    [Obsolete("Use CurrentValue.")]
    public float currentValue => CurrentValue;

    [Obsolete("Use TargetValue.")]
    public float targetValue => TargetValue;

    [Obsolete("Use CurrentProgress.")]
    public float currentProgress => CurrentProgress;

    public void Initialize(bool percentage, bool state, float max, string startState = "", int startProgress = 0)
    {
        (CurrentValue, ShowPercentage, ShowState, Maximum) = (startProgress, percentage, state, max);
        ShowParts();
        UpdateProgress(startProgress, startState, animate: true);
    }

    public void UpdateProgress(float progress, string state, bool animate)
    {
        // Clamp throws when its upper bound is below 0, so Maximum must not be negative.
        TargetValue = Math.Clamp(progress, 0, Maximum);
        stateText?.Text = state;
        Redraw(animate);
    }

    protected override void OnFirstUpdate()
    {
        ShowParts();
        UpdateProgress(TargetValue, "", animate: true);
    }

    protected override void OnUpdate()
    {
        if (CurrentValue != TargetValue)
            Redraw(animate: true);
    }

    private void ShowParts()
    {
        bar?.SetActive(ShowBar);
        stateText?.Node.SetActive(ShowState);
        percentageText?.Node.SetActive(ShowPercentage);
    }

    private void Redraw(bool animate)
    {
        // A step is a share of Maximum: with 100, a speed of 1 and a frame of 0.25 seconds it is
        // at most 25.
        CurrentValue = animate ? Maths.MoveTowards(CurrentValue, TargetValue, FillSpeed * Maximum * Time.Delta) : TargetValue;
        // At 25 of 100 in a box 200 wide the bar sits at -150, and at 0 when full. A Maximum of 0
        // would divide by zero, so the bar then stays put.
        if (ShowBar && Maximum > 0)
            bar?.At((CurrentProgress - 1) * Node.Box.Width, bar.Box.AnchoredPosition.Y);

        // Dividing first would make 53 of 100 just under 53.
        var percentage = (int)(CurrentValue * 100.0 / Maximum);
        if (ShowPercentage && percentage != _shownPercentage)
            percentageText?.Text = $"{_shownPercentage = percentage}%";
    }
}
