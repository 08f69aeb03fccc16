namespace nl.Orvek.Engine;

/// <summary>What <see cref="System.Numerics"/> lacks for a flat world. Angles are in degrees, counter-clockwise.</summary>
public static class Maths
{
    private const float ShortestVector = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float longestStep) =>
        MathF.Abs(to - from) <= longestStep ? to : from + MathF.CopySign(longestStep, to - from);

    /// <summary>Blends two angles the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + MathF.IEEERemainder(to - from, 360) * t;

    public static Quaternion TurnAboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static float AngleAboutZ(this Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation).XY().Heading();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 XYZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.XYZ().Normalized().XY();

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestVector and var length ? vector / length : Vector3.Zero;

    /// <summary>The angle from the positive x axis, from -180 to 180.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromHeading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>From 0 to 180; 0 when either vector has no length.</summary>
    public static float Angle(Vector2 a, Vector2 b) => MathF.Abs(SignedAngle(a, b));

    /// <summary>Negative when <paramref name="to"/> lies clockwise of <paramref name="from"/>.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from == Vector2.Zero || to == Vector2.Zero ? 0 : new Vector2(Vector2.Dot(from, to), Cross(from, to)).Heading();
}
