using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The announcement of a wind, of its end or of a change of runways.</summary>
public sealed class WindPopupData(string laneClosingMessage, WindDirection windDirection, bool isDisplayingPattern) : PopupData
{
    public WindPopupData() : this("", WindDirection.FromEast, false) { }

    /// <summary>The sentence that names the open runways.</summary>
    public string LaneClosingMessage { get; set; } = laneClosingMessage;

    /// <summary><see cref="WindDirection.None"/> when the wind drops.</summary>
    public WindDirection WindDirection { get; set; } = windDirection;

    /// <summary>Whether this announces a change of runways instead of wind.</summary>
    public bool IsDisplayingPattern { get; set; } = isDisplayingPattern;

    public int minWindSpeed { get; init; } = 40;
    public int maxWindSpeed { get; init; } = 80;

    /// <summary>In km/h, below the maximum.</summary>
    public int CalculateWindSpeed() => Rng.Range(minWindSpeed, maxWindSpeed);
}
