using System.Numerics;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Utils.Extensions;

/// <summary>Takes a transform apart. A <see cref="Matrix4x4"/> keeps each axis, and the translation, in a row.</summary>
public static class Matrix4x4Extensions
{
    public static Vector3 ExtractTranslationFromMatrix(this Matrix4x4 matrix) => matrix.Translation;

    public static Quaternion ExtractRotationFromMatrix(this Matrix4x4 matrix) =>
        Rotations.LookingAlong(matrix.Z.AsVector3(), up: matrix.Y.AsVector3());

    public static Vector3 ExtractScaleFromMatrix(this Matrix4x4 matrix) =>
        new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
}
