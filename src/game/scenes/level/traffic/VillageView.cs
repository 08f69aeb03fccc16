/*
 * Builds the trigger zones and signs of a village and returns the area that runs them. The village
 * and its surroundings are on the layer that meets planes. A third zone repeats the village's
 * outline on a layer that meets the planes' warning rings, so it is touched by a ring, which
 * reaches out around its plane.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>What makes the village of the ground picture complain: its outlines, its flag and the noise above that.</summary>
internal static class VillageView
{
    private const int FlagOrder = 16;

    public static ResidentialArea Create(ResidentialLayout layout)
    {
        var surroundings = Zone("Surroundings", layout.Surroundings, PhysicsLayers.Houses).Attach(new ResidentialSurroundings());
        var flag = Sign("airport/noise-flag", layout.NoiseFlag);
        var lines = Sign("airport/noise-lines", layout.NoiseFlag);
        var village = Zone("Village", layout.Area, PhysicsLayers.Houses);
        village.Add(
        [
            surroundings.Node,
            Zone("Ahead of the houses", layout.Area, PhysicsLayers.AheadOfHouses).With(new ResidentialAreaProximityCheck()),
            flag.Node,
            lines.Node,
        ]);
        return village.Attach(new ResidentialArea(surroundings, flag, lines, Sounds.Complaint));
    }

    private static Node Zone(string name, Vector2[] outline, int layer) =>
        new Node(name) { new PolygonCollider { Pieces = [outline], IsTrigger = true } }.OnLayer(layer);

    /// <summary>
    /// Signs start inactive. Flag and noise lines get the same position and order, so their
    /// pictures must line up by themselves.
    /// </summary>
    private static Sprite Sign(string picture, Vector2 position) =>
        new Node(picture).At(position).Inactive().Attach(new Sprite(Assets.Picture(picture)) { Order = FlagOrder });
}
