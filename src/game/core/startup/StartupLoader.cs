using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Preferences;
using static nl.Orvek.Vantrel.PlayerPrefKeys;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Counts the launches, and sets a new player up at the first.</summary>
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
        if (openedOnce <= 0)
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, "APP OPENED FOR THE FIRST TIME");
            SettingsController.SoundEnabled = true;
            Prefs.SetInt(ScenarioPrefs.SCENARIO_UNLOCKED, 1);
            CreateGhostAccount();
        }
        Prefs.SetInt(AppPrefs.APP_OPENED_ONCE, openedOnce + 1);
    }

    // Later starts sign in when the connectivity monitor first finds the backend, but quietly. Lost preferences look like a
    // first launch: a guest who is still stored then signs in again, as a new one would take the only key to their account.
    private static void CreateGhostAccount() =>
        GuestAccount.Resume(userCanExitFailedResponse: false, showCantConnectPopupOnFail: true);
}
