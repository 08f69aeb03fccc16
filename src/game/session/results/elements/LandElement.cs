/*
 * Supplies the count, objective, texts and points for landings, while ObjectiveElement fills the
 * tile and compares the count with the objective.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>The planes landed.</summary>
public sealed class LandElement(StatElementView view) : ObjectiveElement(view, "Planes\nLanded", "No Landing\nRequired")
{
    private const int PointsWhenFailed = -1;

    protected override int Count => Score.PlanesLanded;
    protected override int Objective => Objectives.LandingObjective;

    /// <summary>
    /// With 5 landings needed, 6 give 6 * 30 = 180 points; 4 give PointsWhenFailed, whatever the
    /// landings were worth.
    /// </summary>
    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        Title(endless: "Landed Planes"),
        IsStatSufficient ? Count * ScoreManager.POINTSPERPLANELANDED : PointsWhenFailed,
        Choose(
            endless: $"You have landed {Count}\n planes.",
            met: $"Well done! You have succesfully\nlanded {Count} planes.",
            notMet: $"You needed to land {Objective - Count} more planes\nto pass the level."));
}
