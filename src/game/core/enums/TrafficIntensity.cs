namespace Enums;

/// <summary>Which way most of the traffic goes.</summary>
public enum TrafficIntensity
{
    Normal = -1,
    InBound = 0,
    OutBound = 1,
}
