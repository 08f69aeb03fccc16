/*
 * Shows how often planes crossed the houses and turns that count into a bonus or a penalty,
 * through the overrides that WinScreenHandler's loop calls.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The flights over the houses.</summary>
public sealed class ComplaintElement(StatElementView view) : GameStatElement(view)
{
    public override void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        base.FillStats(scenario, scoreManager);
        View.Count.Text = $"{Score.NoiseComplaints}";
    }

    public override bool CheckStatsSufficient() => Score.NoiseComplaints <= 0;

    /// <summary>
    /// The bonus and the penalty exclude each other: no complaints give 150 points, while three
    /// give 3 * -15 = -45.
    /// </summary>
    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        "Crossed urban area",
        IsStatSufficient ? ScoreManager.POINTSNONOISECOMPLAINT : Score.NoiseComplaints * ScoreManager.POINTSPERNOISECOMPLAINT,
        Choose(
            endless: $"You have crossed {Score.NoiseComplaints}\n times.",
            met: "You have not caused any noise pollution!",
            notMet: "Try to avoid the urban areas.\nAn airplane causes noise pollution."));
}
