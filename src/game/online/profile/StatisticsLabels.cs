using System.Globalization;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Where a player's totals are written, in their own profile and in the rankings.</summary>
public sealed record StatisticsLabels(
    Label PlanesLanded, Label PlanesDeparted, Label TapsPerPlane, Label PlayTime, Label CompletedLevels, Label DelayedPlanes)
{
    private const int SecondsPerMinute = 60;

    /// <param name="stats">Without any, everything is zero.</param>
    public void Show(ProfileStats? stats)
    {
        var (minutes, seconds) = Math.DivRem((long)(stats?.TimePlayed ?? 0), SecondsPerMinute);
        PlanesLanded.Text = $"{stats?.PlanesLanded ?? 0}";
        PlanesDeparted.Text = $"{stats?.PlanesDeparted ?? 0}";
        TapsPerPlane.Text = (stats?.TapsPerPlane ?? 0).ToString("G7", CultureInfo.InvariantCulture);
        PlayTime.Text = $"{minutes:00}:{seconds:00}";
        CompletedLevels.Text = $"{stats?.CompletedLevels ?? 0}";
        DelayedPlanes.Text = $"{stats?.DelayedPlanes ?? 0}";
    }
}
