using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// One size of plane: how it flies and what it looks like. Positions are local to the picture, whose nose is up.
/// </summary>
public sealed record PlaneDataSO(PlaneSize PlaneSize, DraggableStats Stats, Picture SpriteModel, Picture GreySpriteModel)
{
    public required Picture ShadowSpriteModel { get; init; }

    /// <summary>Convex pieces that follow the picture.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> Outline { get; init; }

    public Vector2 LeftLightPosition { get; init; }
    public Vector2 RightLightPosition { get; init; }
    public Vector2 TailLightPosition { get; init; }
    public Vector2 NosePosition { get; init; }
}
