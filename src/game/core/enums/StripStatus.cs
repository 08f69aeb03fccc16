namespace Enums;

/// <summary>What a runway end is open for. <see cref="AnyOpenStatus"/> is only ever a request.</summary>
public enum StripStatus
{
    Closed = -1,
    Disabled = 0,
    WeatherClosed = 1,
    Departing = 2,
    Arriving = 3,
    AnyOpenStatus = 4,
}
