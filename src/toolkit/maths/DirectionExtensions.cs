/*
 * Turns a direction into a unit vector, first along the world's axes and then, if asked, through a
 * rotation. The rotating methods all reach GetWorldDirection, so None or an undefined value throws
 * there too.
 */
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Utils.Extensions.Enums;

/// <summary>Directions as vectors: east is +x, up is +y and north is +z.</summary>
public static class DirectionExtensions
{
    /// <summary>
    /// The enum's absolute values run from 1 to 3, so South (-3) gives 2, the index of z.
    /// </summary>
    public static int GetVector3Index(this Direction direction) =>
        direction != Direction.None && Enum.IsDefined(direction)
            ? Math.Abs((int)direction) - 1
            : throw new ArgumentException("Uninitialized Direction");

    public static Vector3 GetWorldDirection(this Direction direction) =>
        new() { [direction.GetVector3Index()] = Math.Sign((int)direction) };

    public static Vector3 GetTransformDirection(this Direction direction, Node transform) =>
        direction.GetRotatedDirection(transform.Rotation);

    public static Vector3 GetRotatedDirection(this Direction direction, Quaternion rotation) =>
        Vector3.Transform(direction.GetWorldDirection(), rotation);

    public static Vector3 GetRotatedDirection(this Direction direction, Vector3 forward, Vector3 up) =>
        direction.GetRotatedDirection(Rotations.LookingAlong(forward, up));
}
