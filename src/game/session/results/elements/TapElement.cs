/*
 * Shows the average number of taps per plane and gives a fixed bonus while it stays below a limit.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>How many taps a plane took on average. Few earn a bonus; many cost nothing.</summary>
public sealed class TapElement(StatElementView view) : GameStatElement(view)
{
    private const float TooManyTaps = 3;

    public override void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        base.FillStats(scenario, scoreManager);
        View.Count.Text = $"{Score.TapsPerPlane}";
    }

    /// <summary>
    /// The limit itself is too many: 2.99 passes and 3 does not. A level without landings or
    /// departures has an average of 0 and passes.
    /// </summary>
    public override bool CheckStatsSufficient() => Score.TapsPerPlane < TooManyTaps;

    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        "Efficiency",
        IsStatSufficient ? ScoreManager.POINTSFORTAPEFFICIENCY : 0,
        $"You have brought planes from A to B in\nan average of {Score.TapsPerPlane} steps.");
}
