namespace nl.Orvek.Engine;

/// <summary>A rectangle centred on its node.</summary>
public sealed class BoxCollider : Collider
{
    // Made with the collider and fitted to each new size, so that neither placing nor resizing it allocates.
    private readonly Vector2[] _corners = new Vector2[4];
    private readonly Convex[] _pieces;

    public BoxCollider() => _pieces = [new Convex(_corners, radius: 0)];

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Convex[] CreatePieces()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        (_corners[0], _corners[1], _corners[2], _corners[3]) = (new(-x, -y), new(x, -y), new(x, y), new(-x, y));
        return _pieces;
    }
}
