namespace nl.Orvek.Engine;

/// <summary>
/// A shape that reports overlaps and moves nothing. It follows its node, and meets only the colliders whose layers
/// <see cref="PhysicsWorld.Pair"/> has paired with its node's.
/// </summary>
public abstract class Collider : Component
{
    private Convex[]? _pieces;
    private Matrix3x2? _placedAt;
    private Rect _bounds;

    /// <summary>An overlap with a trigger goes to <see cref="IOverlapListener"/>s; one of two solids is a contact.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The smallest upright rectangle around the shape in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    /// <summary>Changes with every enabling, so an overlap from an earlier life is never taken up again.</summary>
    internal int Id { get; set; }

    internal Body? Body { get; private set; }

    public bool Contains(Vector2 point)
    {
        foreach (var piece in Place())
        {
            if (piece.Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>As the two were placed when their <see cref="Bounds"/> were last asked for. Only solids have a point.</summary>
    internal bool Touches(Collider other, out Vector2 point)
    {
        foreach (var piece in _pieces.AsSpan())
        {
            if (!piece.Bounds.Overlaps(other._bounds))
                continue;
            foreach (var otherPiece in other._pieces.AsSpan())
            {
                if (!piece.Touches(otherPiece))
                    continue;
                point = IsTrigger || other.IsTrigger ? default : piece.MeetingPoint(otherPiece);
                return true;
            }
        }
        point = default;
        return false;
    }

    protected override void OnEnable()
    {
        Body = Node.FindAbove<Body>();
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    private protected abstract Convex[] CreatePieces();

    private protected void Reshape<T>(ref T part, T value) => (part, _pieces, _placedAt) = (value, null, null);

    private Convex[] Place()
    {
        _pieces ??= CreatePieces();
        var toWorld = Node.ToWorld2D;
        if (_placedAt == toWorld)
            return _pieces;
        _placedAt = toWorld;
        _bounds = new Rect(toWorld.Translation, Vector2.Zero);
        for (var i = 0; i < _pieces.Length; i++)
        {
            var piece = _pieces[i].Place(toWorld);
            _bounds = i == 0 ? piece : _bounds.Union(piece);
        }
        return _pieces;
    }
}
