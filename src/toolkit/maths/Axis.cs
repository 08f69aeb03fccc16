namespace nl.Orvek.Utils.Enums;

/// <summary>An axis of space, by its index in a vector.</summary>
public enum Axis
{
    None = -1,
    Horizontal = 0,
    Vertical = 1,
    Depth = 2,
    X = Horizontal,
    Y = Vertical,
    Z = Depth,
}
