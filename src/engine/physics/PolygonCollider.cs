namespace nl.Orvek.Engine;

/// <summary>An outline made of convex polygons, which together count as one collider.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<IReadOnlyList<Vector2>> Pieces { get; set => Reshape(ref field, value); } = [];

    private protected override Convex[] CreatePieces() => [.. Pieces.Select(corners => new Convex([.. corners], radius: 0))];
}
