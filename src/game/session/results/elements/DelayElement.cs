/*
 * Shows how many planes were delayed and turns that count into a bonus or a penalty, through the
 * overrides that WinScreenHandler's loop calls.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The planes that left late or on the wrong side.</summary>
public sealed class DelayElement(StatElementView view) : GameStatElement(view)
{
    public override void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        base.FillStats(scenario, scoreManager);
        View.Count.Text = $"{Score.DelayedPlanes}";
    }

    public override bool CheckStatsSufficient() => Score.DelayedPlanes <= 0;

    /// <summary>
    /// The first delay costs more than its own points, because the bonus goes too: none gives 150,
    /// one gives -10, two give -20.
    /// </summary>
    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        "Missed Planes",
        IsStatSufficient ? ScoreManager.POINTSNOPLANESDELAYED : Score.DelayedPlanes * ScoreManager.POINTSPERPLANEDELAYED,
        Choose(
            endless: $"You have missed {Score.DelayedPlanes}\n planes.",
            met: "You have not missed any plane!",
            notMet: "Try to handle all planes. It is\nimportant to stay on schedule on flights."));
}
