namespace nl.Orvek.Vantrel.Session;

/// <summary>The places on the map where the tutorial puts its planes and draws its circles.</summary>
/// <param name="listOfTransforms">A marker for each of the <see cref="TutorialLocations"/>, in their order.</param>
public sealed class TutorialPositions(IReadOnlyList<Node> listOfTransforms) : Component
{
    public IReadOnlyList<Node> ListOfTransforms { get; } = listOfTransforms;

    public Node GetLocationFromEnum(TutorialLocations location) => ListOfTransforms[(int)location];
}
