namespace nl.Orvek.Engine;

/// <summary>Which sides of a box take the size of what is in it.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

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
