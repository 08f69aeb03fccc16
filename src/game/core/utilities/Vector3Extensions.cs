/*
 * Builds a new vector with the given parts replaced; null keeps the old part, 0 replaces it.
 */
namespace nl.Orvek.Vantrel.Core;

/// <summary>Changed copies of 3D vectors.</summary>
public static class Vector3Extensions
{
    public static Vector3 With(this Vector3 original, float? x = null, float? y = null, float? z = null) =>
        new(x ?? original.X, y ?? original.Y, z ?? original.Z);
}
