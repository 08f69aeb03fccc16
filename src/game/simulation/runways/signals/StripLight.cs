namespace nl.Orvek.Vantrel.Simulation;

/// <summary>One approach light. Index 0 is the nearest to the runway.</summary>
public sealed class StripLight(int index, Drawable image) : Component
{
    public int Index { get; } = index;
    public Drawable Image { get; } = image;

    public void SetColor(Color color) => Image.Color = color;

    public void SetAlpha(float alphaValue) => Image.Alpha = alphaValue;
}
