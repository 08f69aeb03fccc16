/*
 * Supplies the count, objective, texts and points for take-offs, while ObjectiveElement fills the
 * tile and compares the count with the objective.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>The planes that left for their destination.</summary>
public sealed class DepartElement(StatElementView view) : ObjectiveElement(view, "Take-offs\nCompleted", "No Take_off\nRequired")
{
    protected override int Count => Score.PlanesDeparted;
    protected override int Objective => Objectives.DepartureObjective;

    /// <summary>
    /// Points cover the whole count, not just the objective: with 5 needed, 7 take-offs give 7 * 20
    /// = 140, but 4 give 0.
    /// </summary>
    public override ScoreTooltipStruct GetTooltipStruct() => new(
        IsStatSufficient,
        Title(endless: "Departed Planes"),
        IsStatSufficient ? Count * ScoreManager.POINTSPERPLANEDEPARTED : 0,
        Choose(
            endless: $"You have made {Count}\n planes take-off.",
            met: $"Well done! You have succesfully\nmade {Count} take-offs.",
            notMet: $"You needed to make {Objective - Count}\nmore take-offs to pass the level."));
}
