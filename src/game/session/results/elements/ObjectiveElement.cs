using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// A count that a level may set an objective for. Without one the tile only says so, though its points still count.
/// </summary>
public abstract class ObjectiveElement(StatElementView view, string caption, string captionWithoutObjective)
    : GameStatElement(view)
{
    protected abstract int Count { get; }
    protected abstract int Objective { get; }

    public override void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        base.FillStats(scenario, scoreManager);
        var applies = IsInfiniteScenario || Objective > 0;
        View.Button.Enabled = applies;
        View.MiddleText.Text = applies ? caption : captionWithoutObjective;
        View.Count.Text = applies ? $"{Count}" : "";
        View.MarkImage?.Enabled &= applies;
    }

    public override bool CheckStatsSufficient() => Count >= Objective;

    protected string Title(string endless) => Choose(endless, "Level Completed", "Level Failed");
}
