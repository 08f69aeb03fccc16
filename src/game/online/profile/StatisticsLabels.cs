using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Where a player's totals are written, in their own profile and in the rankings.</summary>
public sealed record StatisticsLabels(
    Label PlanesLanded, Label PlanesDeparted, Label TapsPerPlane, Label PlayTime, Label CompletedLevels, Label DelayedPlanes)
{
    private const int SecondsPerMinute = 60;

    /// <summary>Stands for a number that is not known: none of the player's games reached the backend.</summary>
    public const string NotKnown = "–";

    /// <summary>Without any, or without a single game, nothing is known.</summary>
    public static bool AreKnown([NotNullWhen(true)] ProfileStats? stats) => stats is { GamesPlayed: > 0 };

    public void Show(ProfileStats? stats)
    {
        if (!AreKnown(stats))
        {
            foreach (var label in new[] { PlanesLanded, PlanesDeparted, TapsPerPlane, PlayTime, CompletedLevels, DelayedPlanes })
                label.Text = NotKnown;
            return;
        }
        var (minutes, seconds) = Math.DivRem((long)stats.TimePlayed, SecondsPerMinute);
        PlanesLanded.Text = $"{stats.PlanesLanded}";
        PlanesDeparted.Text = $"{stats.PlanesDeparted}";
        TapsPerPlane.Text = stats.TapsPerPlane.ToString("G7", CultureInfo.InvariantCulture);
        PlayTime.Text = $"{minutes:00}:{seconds:00}";
        CompletedLevels.Text = $"{stats.CompletedLevels}";
        DelayedPlanes.Text = $"{stats.DelayedPlanes}";
    }
}
