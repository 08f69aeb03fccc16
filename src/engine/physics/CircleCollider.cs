/*
 * Gives the base collider a single one-corner piece, rebuilt at the next placement after Radius
 * changes.
 */
namespace nl.Orvek.Engine;

/// <summary>A circle around its node.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex[] CreatePieces() => [new Convex([Vector2.Zero], Radius)];
}
