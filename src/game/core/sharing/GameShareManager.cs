/*
 * Answers the share event by writing the score into the shared record and handing that to
 * ShareManager, whose callback logs the analytics event, also when making a link failed.
 */
using System.Globalization;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Share;

/// <summary>Serves the share button of the result screen.</summary>
public sealed class GameShareManager(Func<float> totalScore, ShareDataSO shareDataSO) : Component
{
    private readonly ShareDataSO _shareDataSO = shareDataSO;

    protected override void OnCreate() => ListenForLife(UIEventManager.GetEvent(UIEvent.ShareLeaderboard), HandleSharePressed);

    private void HandleSharePressed(object? _)
    {
        // Read at the press, to seven significant digits: 1234.5678 becomes "1234.568".
        var score = totalScore().ToString("G7", CultureInfo.InvariantCulture);
        _shareDataSO.ShareData.Describe("Try to beat my score of " + score + "!");
        ShareManager.Share(_shareDataSO.ShareData, () => AnalyticsCenter.LogEvent(EventName.ShareEvents.SHARED_SCORE));
    }
}
