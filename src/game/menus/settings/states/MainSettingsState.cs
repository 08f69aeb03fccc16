/*
 * Answers the events of the first settings page on top of the back button, which the base class
 * handles. Enter subscribes the handlers and then lets the base open the page. Sharing goes to
 * ShareManager, rating is no more than an analytics event, and the sound switch is written to
 * SettingsController.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Preferences;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The first page of the settings: sound, sharing, rating, and the ways to everything else.</summary>
public sealed class MainSettingsState(MainSettingsPopup settingsPopup, ShareDataSO shareData, Picture iconTestThumbnail)
    : SettingsPageState(settingsPopup, MainSettingsPopup.SettingsScreens.MainContent)
{
    private readonly ShareDataSO _shareData = shareData;
    private readonly Picture _iconTestThumbnail = iconTestThumbnail;

    /// <summary>
    /// Back leaves the settings altogether from here, while the pages behind this one return to
    /// another settings page.
    /// </summary>
    public override void HandleBackButtonPressed() => Owner.BackToMainMenu();

    public void HandleShareGamePressed()
    {
        Log.Info("sharing the game");
        ShareManager.Share(_shareData.ShareData, thumbnail: _iconTestThumbnail);
        AnalyticsCenter.LogEvent(EventName.ShareEvents.SHARED_APP);
    }

    /// <summary>The rating prompt hears the same event, and opens itself.</summary>
    public void HandleRateGamePressed() => AnalyticsCenter.LogEvent(EventName.AppEvents.RATE_GAME);

    public void HandleSoundSettingsChanged(bool isSoundOn)
    {
        Log.Error($"sound changed to {(isSoundOn ? "enabled" : "disabled")}");
        SettingsController.SoundEnabled = isSoundOn;
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.RateButtonPressed, HandleRateGamePressed);
        On(UIEvent.ShareGame, HandleShareGamePressed);
        // A click on the dimmed background counts as the back button.
        On(UIEvent.DimClicked, HandleBackButtonPressed);
        // Comes last so that the handlers are in place before the page slides in. Without it the
        // page would not open and onComplete would not run.
        base.Enter(onComplete);
    }
}
