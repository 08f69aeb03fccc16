/*
 * Shows the level's time and turns the time played into points. The endless mode shows the time
 * played, a level that met its limit shows the time left, and both the caption and the rate per
 * second follow the mode.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Shows the time left, or in the endless mode the time survived. Its points are for the time played.</summary>
public sealed class TimeElement(StatElementView view) : GameStatElement(view)
{
    private string TimeLeft => TimeText.Of(MathF.Round(Objectives.TimeLimit - Score.PlayTime));

    private int PointsPerSecond => IsInfiniteScenario ? ScoreManager.POINTSPERSECONDFINFINITE : ScoreManager.POINTSPERSECONDLEFT;

    public override void FillStats(Scenario scenario, ScoreManager scoreManager)
    {
        base.FillStats(scenario, scoreManager);
        View.MiddleText.Text = IsInfiniteScenario ? "Time\nPlayed" : "Time\nLeft";
        // For a level out of time the tile gets its own current text back, so its count stays as
        // it was.
        View.Count.Text = Choose(endless: TimeText.Of(MathF.Round(Score.PlayTime)), met: TimeLeft, notMet: View.Count.Text);
    }

    public override bool CheckStatsSufficient() => Score.PlayTime < Objectives.TimeLimit;

    /// <summary>
    /// The points do not depend on whether the limit was met: 90.7 seconds give floor(181.4) = 181
    /// in a level and 90 in the endless mode.
    /// </summary>
    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        "Playing time",
        MathF.Floor(Score.PlayTime * PointsPerSecond),
        Choose(
            endless: $"You managed to stay\n in the game for {TimeText.Of(Score.PlayTime)}.",
            met: $"You had {TimeLeft}\nleft to finish the level.",
            notMet: "As an air traffic controller, it is\n important to serve every plane on time."));
}
