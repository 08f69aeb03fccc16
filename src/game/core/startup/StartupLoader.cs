using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Preferences;
using static nl.Orvek.Vantrel.PlayerPrefKeys;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Counts the launches, sets a new player up at the first, and signs in a player who has no session.</summary>
public sealed class StartupLoader : Component
{
    private int _amountOfTimesOpened;

    protected override void OnCreate()
    {
        _amountOfTimesOpened = Prefs.GetInt(AppPrefs.APP_OPENED_ONCE);
        DebugExtended.Log(DebugExtended.TYPE.ERROR, $"app has been opened {_amountOfTimesOpened} time(s)");
    }

    protected override void OnFirstUpdate() => LoadStartupPrefs(_amountOfTimesOpened);

    private static void LoadStartupPrefs(int openedOnce)
    {
        AnalyticsCenter.LogEvent(EventName.AppEvents.APP_OPENED, parameters: new() { [EventParam.AMOUNT_OF_TIMES] = openedOnce });
        var isFirst = openedOnce <= 0;
        if (isFirst)
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, "APP OPENED FOR THE FIRST TIME");
            SettingsController.SoundEnabled = true;
            Prefs.SetInt(ScenarioPrefs.SCENARIO_UNLOCKED, 1);
        }
        Prefs.SetInt(AppPrefs.APP_OPENED_ONCE, openedOnce + 1);

        // Not at the first launch alone: that one may have found the backend down, or ended before its guest had signed in.
        if (isFirst)
            GuestAccount.Resume(userCanExitFailedResponse: false, showCantConnectPopupOnFail: true);
        else
            GuestAccount.ResumeQuietly();
    }
}
