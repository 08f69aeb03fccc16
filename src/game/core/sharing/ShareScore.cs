using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Share;

/// <summary>Serves the share button of the rankings: it shares the player's best score, and a snapshot of the screen.</summary>
/// <param name="shareData">The record that both shares use.</param>
/// <param name="selectedLevel">The level whose rankings are shown.</param>
public sealed class ShareScore(ShareDataSO shareData, Func<int> selectedLevel) : CachedBehaviour<ShareScore>
{
    private const string SnapshotFile = "temp/composite.jpg";
    private const float SnapshotSeconds = 0.3f;

    /// <summary>What a snapshot shows: the weather, the tower and the screen's content.</summary>
    public required IReadOnlyCollection<Canvas> Canvases { get; init; }

    /// <summary>Shown only in snapshots.</summary>
    public required Node Quendrylogo { get; init; }

    public required Node BackButton { get; init; }
    public required Node ShareButton { get; init; }
    public required Node LeaderboardShareButton { get; init; }

    /// <summary>Fetches the player's best score on a level, and shares a text with it or, failing that, one without.</summary>
    public static void ShareBestScore(ShareData share, int level, Func<int, string> withScore, string withoutScore) =>
        APIManager.Instance?.GetScore(new LevelScoreApiData(level, response =>
        {
            var isKnown = response is { HasSucceeded: true, Data: not LevelScoreApiData.NoScore };
            DebugExtended.LogError($"{(isKnown ? "trying" : "unable")} to share score with: {response.Data}");
            share.Describe(isKnown ? withScore(response.Data) : withoutScore);
            ShareManager.Share(share, () => AnalyticsCenter.LogEvent(EventName.ShareEvents.SHARED_SCORE));
        }));

    /// <summary>
    /// Calls back with the full path of a JPEG of the screen as it is now, or with null if that cannot be saved.
    /// </summary>
    public void CreateSnapShot(Action<string?> textureCallback)
    {
        var snapshot = Scenes.Camera.Capture(only: Canvases);
        CoroutineManager.Instance.Wait(SnapshotSeconds, () => textureCallback(Save(snapshot)));
    }

    public void SnapShotLeaderboard(object? _) => ShareSnapshot(CanvasLeaderboardSwap);

    protected override void OnEnable() => Listen(UIEventManager.GetEvent(UIEvent.ShareButtonPressed), SnapshotLevel);

    private static string? Save(Bitmap snapshot)
    {
        try
        {
            Files.Write(SnapshotFile, snapshot.ToJpeg());
            return Files.FullPath(SnapshotFile);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Warning($"The snapshot cannot be saved: {exception.Message}");
            return null;
        }
    }

    private void SnapshotLevel(object? _)
    {
        ShareBestScore(
            shareData.ShareData,
            selectedLevel(),
            score => $"I just played Vantrel. And my score is {score} points. Do you think you can do better?",
            "I just played Vantrel. Do you think you can do better?");
        ShareSnapshot(CanvasProfileSwap);
    }

    private void ShareSnapshot(Action<bool> swap)
    {
        swap(true);
        ShareManager.ShareRenderTexture(shareData.ShareData, () =>
        {
            swap(false);
            AnalyticsCenter.LogEvent(EventName.ShareEvents.SHARED_STATISTICS);
        });
    }

    private void CanvasProfileSwap(bool on) => Compose(ShareButton, on);

    private void CanvasLeaderboardSwap(bool on) => Compose(LeaderboardShareButton, on);

    private void Compose(Node pressed, bool on)
    {
        Quendrylogo.SetActive(on);
        BackButton.SetActive(!on);
        pressed.SetActive(!on);
    }
}
