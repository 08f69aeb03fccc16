/*
 * Converts vectors to and from a struct of three settable floats; a Vector2 is widened through
 * XYZ() on the way in, and ToVector2 drops Z on the way out.
 */
namespace nl.Orvek.Utils.Containers;

/// <summary>A vector that is stored as three named values.</summary>
public record struct SerializableVector
{
    public SerializableVector(float vecX, float vecY, float vecZ) => (X, Y, Z) = (vecX, vecY, vecZ);

    public SerializableVector(Vector3 vec) : this(vec.X, vec.Y, vec.Z) { }

    public SerializableVector(Vector2 vec) : this(vec.XYZ()) { }

    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }

    public readonly Vector2 ToVector2() => new(X, Y);

    public readonly Vector3 ToVector3() => new(X, Y, Z);
}
