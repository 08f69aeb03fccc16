using Enums;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The layers of the colliders that do not belong to a plane, and which layers meet.</summary>
internal static class PhysicsLayers
{
    public const int Airspace = 11;
    public const int Clouds = 12;
    public const int Houses = 13;
    public const int AheadOfHouses = 14;

    private const int Planes = (int)LayerInt.Planes;
    private const int Warnings = (int)LayerInt.ProximityCheckers;

    public static void Pair()
    {
        Physics.Pair(Planes, Planes);

        // Rings warn as soon as they touch each other: both planes show theirs at once, and in time to do something about it.
        Physics.Pair(Warnings, Warnings);
        Physics.Pair(Airspace, Planes);
        Physics.Pair(Airspace, Clouds);
        Physics.Pair(Houses, Planes);
        Physics.Pair(AheadOfHouses, Warnings);
    }
}
