namespace nl.Orvek.Utils.Containers;

/// <summary>A vector that is stored as three named values.</summary>
public record struct SerializableVector(float X, float Y, float Z)
{
    public SerializableVector(Vector3 vec) : this(vec.X, vec.Y, vec.Z) { }

    public SerializableVector(Vector2 vec) : this(vec.XYZ()) { }

    public readonly Vector2 ToVector2() => new(X, Y);

    public readonly Vector3 ToVector3() => new(X, Y, Z);
}
