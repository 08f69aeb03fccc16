namespace Enums;

/// <summary>The runways of the airport.</summary>
public enum LaneID
{
    Lane0 = 0,
    Lane1 = 1,
    Lane2 = 2,
    Lane3 = 3,
    Lane4 = 4,
    Lane5 = 5,
}
