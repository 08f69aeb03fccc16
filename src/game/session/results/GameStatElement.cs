using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// A row of the results: how many, whether its goal was met (tick or cross), and a tooltip giving its points.
/// </summary>
public abstract class GameStatElement(StatElementView view) : Component
{
    private static readonly PerRun<GameStatElement?> SelectedObject = new();

    private Scenario? _scenario;
    private ScoreManager? _scoreManager;

    /// <summary>Asks every element to show whether it is the selected one.</summary>
    public static Signal UpdateButtons { get; } = Signal.Static();

    public Signal<GameStatElement> OnClick { get; } = new();

    /// <summary>Whether the count is of something to avoid, and so is coloured by success.</summary>
    public bool IsNegativeCounter { private get; init; }

    public bool ShouldDisplayMark { private get; init; } = true;
    public bool IsStatSufficient { get; private set; }
    public Node TargetTransform => View.TargetTransform;
    public bool ShouldRotateToolTip => View.ShouldRotate;

    protected StatElementView View { get; } = view;
    protected bool IsInfiniteScenario => _scenario is InfiniteScenario;
    protected bool IsSelected => SelectedObject.Value == this;
    protected TrackingData Score => _scoreManager?.Score ?? throw NotFilled();
    protected Conditions Objectives => _scenario?.WinningConditions ?? throw NotFilled();

    private Color VerdictColor => IsStatSufficient ? View.PositiveColor : View.NegativeColor;

    public virtual void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        (_scenario, _scoreManager) = (scenario, scoreManager);
        IsStatSufficient = CheckStatsSufficient();
        if (View.MarkImage is { } mark)
        {
            mark.Enabled = ShouldDisplayMark && !IsInfiniteScenario;
            (mark.Picture, mark.Color) = (IsStatSufficient ? View.TickImage : View.CrossImage, VerdictColor);
        }
        if (IsNegativeCounter)
            View.Count.Color = IsInfiniteScenario ? View.PositiveColor : VerdictColor;
    }

    public abstract ScoreTooltipStruct GetTooltipStruct();

    public abstract bool CheckStatsSufficient();

    protected override void OnEnable()
    {
        Listen(View.Button.Clicked, Select);
        Listen(View.DeselectButton.Clicked, Deselect);
        Listen(UpdateButtons, ShowSelection);
    }

    /// <summary>The one of three texts that suits how the level went.</summary>
    protected string Choose(string endless, string met, string notMet) =>
        IsInfiniteScenario ? endless : IsStatSufficient ? met : notMet;

    private InvalidOperationException NotFilled() => new($"{this} has not been filled.");

    private void Select()
    {
        SelectedObject.Value = this;
        OnClick.Invoke(this);
        UpdateButtons.Invoke();
    }

    private void Deselect()
    {
        SelectedObject.Value = null;
        UpdateButtons.Invoke();
    }

    private void ShowSelection()
    {
        View.Canvas.OverridesOrder = IsSelected;
        View.OutlineImage?.Color = IsSelected ? VerdictColor : Color.White;
    }
}
