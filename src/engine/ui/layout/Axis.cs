namespace nl.Orvek.Engine;

/// <summary>A direction of the screen. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
