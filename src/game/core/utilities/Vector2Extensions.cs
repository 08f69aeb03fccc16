/*
 * Builds new vectors from old ones, so the vector passed in stays unchanged.
 */
namespace nl.Orvek.Vantrel.Core;

/// <summary>Changed copies of 2D vectors.</summary>
public static class Vector2Extensions
{
    public static Vector2 With(this Vector2 original, float? x = null, float? y = null) => new(x ?? original.X, y ?? original.Y);

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        // Degrees become radians first; (1, 0) turned by 90 gives about (0, 1).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
