using System.Globalization;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.PlayerPrefKeys.ScenarioPrefs;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Keeps the unlocked levels in step with the account that is signed in, and fixes how numbers are written.</summary>
public sealed class PreferencesUpdater : Component
{
    private const int FirstLevel = 1;
    private const float SecondsBeforeSync = 1;

    public static void UpdateLevelUnlocked()
    {
        if (!CurrentUser.Exists)
            return;
        var unlocked = Prefs.GetInt(SCENARIO_UNLOCKED, FirstLevel);
        APIManager.Instance?.GetUserNextLevel(new NextLevelData(response =>
        {
            if (response.HasSucceeded)
                Prefs.SetInt(SCENARIO_UNLOCKED, response.Data);
            else
                Log.Info($"Call failed, unlocked = {unlocked}");
        }));
    }

    protected override void OnCreate()
    {
        StartRoutine(SyncAfterStart());
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
    }

    protected override void OnEnable()
    {
        if (APIManager.Instance is not { } api)
            return;
        Listen(api.LoggedIn, HandleLogIn);
        Listen(api.LoggedInFirstTime, HandleLogIn);
        Listen(api.OnLogout, HandleLogout);
    }

    private static IEnumerator<Wait> SyncAfterStart()
    {
        yield return Wait.Seconds(SecondsBeforeSync);
        UpdateLevelUnlocked();
    }

    private static void HandleLogIn()
    {
        UpdateLevelUnlocked();
        AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_LOGGED_IN);
    }

    private static void HandleLogout()
    {
        Prefs.SetInt(SCENARIO_UNLOCKED, FirstLevel);
        Prefs.SetInt(ENDLESS_MODE_UNLOCKED, 0);
    }
}
