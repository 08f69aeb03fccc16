namespace Enums;

/// <summary>Whether a plane is leaving or coming in.</summary>
public enum PlaneType
{
    Departing = 0,
    Arriving = 1,
}
