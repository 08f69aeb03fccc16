using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// How the <see cref="Blitter"/> draws a line: a core that lies over a wider edge. Radii are in the target's pixels.
/// </summary>
internal readonly struct Pen(SKColor core, float radius, SKColor edge, float outerRadius)
{
    public PixelLanes Core { get; } = PixelLanes.Of(core);
    public PixelLanes Edge { get; } = PixelLanes.Of(edge);
    public float Radius { get; } = radius;
    public float OuterRadius { get; } = outerRadius;
}
