/*
 * Runs the ranking screen while it is open: it shows the share button on entry, leads the back
 * button to the main menu and hides the share button once the exit is through. The base class
 * opens the popup and guards the back button; the level to share comes from the level bar at the
 * moment of the press.
 */
using System.Globalization;
using Enums;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The ranking of a level, with a button that shares the player's own best score on it.</summary>
public sealed class LeaderboardState(CanvasGroup shareButtonCanvas, ShareDataSO shareDataSO, LevelBarSelection levelBar)
    : RankingsState(MenuScreen.LeaderBoard)
{
    private readonly CanvasGroup _shareButtonCanvas = shareButtonCanvas;
    private readonly LevelBarSelection _levelBar = levelBar;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ShareLeaderboard, Share);
        ShowShareButton(true);
        base.Enter(onComplete);
    }

    protected override void Exit(Action onComplete) => base.Exit(() =>
    {
        ShowShareButton(false);
        onComplete();
    });

    protected override void GoBack()
    {
        PopupManager.SlidingDirection = Direction.South;
        Owner.BackToMainMenu();
    }

    private void ShowShareButton(bool show)
    {
        _shareButtonCanvas.Alpha = show ? 1 : 0;
        // Transparency alone would leave an unseen button that still takes clicks.
        _shareButtonCanvas.BlocksPointer = _shareButtonCanvas.Interactable = show;
    }

    private void Share() => ShareScore.ShareBestScore(
        shareDataSO.ShareData,
        _levelBar.ActiveIndex,
        score => string.Format(CultureInfo.InvariantCulture, "Try to beat my score of {0}!", score),
        "Try out this game: ");
}
