namespace nl.Orvek.Engine;

/// <summary>Gives a box the size of its content, on the sides that a <see cref="Fit"/> names.</summary>
internal static class FitExtensions
{
    public static void Apply(this Fit fit, Box box, Vector2 content)
    {
        if (fit.Has(Fit.Width))
            box.Width = content.X;
        if (fit.Has(Fit.Height))
            box.Height = content.Y;
    }

    /// <summary>
    /// What <see cref="Enum.HasFlag"/> says, without boxing both values in code that the JIT has not optimised yet. Labels ask
    /// in every frame.
    /// </summary>
    public static bool Has(this Fit fit, Fit sides) => (fit & sides) == sides;
}
