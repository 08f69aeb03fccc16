namespace nl.Orvek.Engine;

/// <summary>Gives a box the size of its content, on the sides that a <see cref="Fit"/> names.</summary>
internal static class FitExtensions
{
    public static void Apply(this Fit fit, Box box, Vector2 content)
    {
        if (fit.HasFlag(Fit.Width))
            box.Width = content.X;
        if (fit.HasFlag(Fit.Height))
            box.Height = content.Y;
    }
}
