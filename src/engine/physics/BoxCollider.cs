namespace nl.Orvek.Engine;

/// <summary>A rectangle centred on its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Convex[] CreatePieces()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return [new Convex([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius: 0)];
    }
}
