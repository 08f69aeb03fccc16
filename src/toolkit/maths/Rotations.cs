namespace nl.Orvek.Utils.Functions;

/// <summary>Turns in three dimensions, in degrees. Euler angles are those of <see cref="Maths.Euler"/>.</summary>
public static class Rotations
{
    private const float SineAtPole = 0.99999f;

    /// <summary>
    /// The turn that takes +z to <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.
    /// </summary>
    public static Quaternion LookingAlong(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        if (Vector3.Cross(up.Normalized(), forward).Normalized() == Vector3.Zero)
            up = MathF.Abs(forward.Y) < SineAtPole ? Vector3.UnitY : -forward.Y * Vector3.UnitZ;

        // That matrix looks along its -z.
        return Quaternion.CreateFromRotationMatrix(System.Numerics.Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    public static Quaternion FromEuler(Vector3 degrees) => Maths.Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = System.Numerics.Matrix4x4.CreateFromQuaternion(rotation);
        var (y, z) = MathF.Abs(m.M32) < SineAtPole
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1))), Degrees(y), Degrees(z));

        // Without the rounding, noise just below 0 would read as a full turn.
        static float Degrees(float radians) => OrvekMath.RefactorDegrees(MathF.Round(float.RadiansToDegrees(radians), 3));
    }

    /// <summary>Turns the shorter way round, and never past the goal.</summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees)
    {
        var degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));
        return degrees <= mostDegrees ? to : Quaternion.Slerp(from, to, mostDegrees / degrees);
    }
}
