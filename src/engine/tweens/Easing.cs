/*
 * Turns linear progress into eased progress by working out from the order of the enum which
 * ease-in a curve belongs to and how that one is mirrored.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// Evaluates an <see cref="Ease"/>. Each family is given by its ease-in; the other two are that curve mirrored.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        // Gives exact ends whatever the curve: the formula of InElastic alone would yield about
        // -0.0005 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        // OutCubic is 8, so (8 - 1) % 3 gives variant 1, and 8 - 1 gives 7, InCubic.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };
}
