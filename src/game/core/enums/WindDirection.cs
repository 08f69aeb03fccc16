namespace Enums;

/// <summary>Where the wind comes from.</summary>
public enum WindDirection
{
    None = -1,
    FromEast = 0,
    FromWest = 1,
    FromNorth = 2,
    FromSouth = 3,
}
