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

    /// <summary>Opens a level that has just been earned. It stays open even if the backend never hears of that win.</summary>
    public static void Unlock(int level)
    {
        Prefs.SetInt(SCENARIO_UNLOCKED, level);
        Prefs.SetInt(SCENARIO_UNCONFIRMED, level);
    }

    public static void UpdateLevelUnlocked()
    {
        if (!CurrentUser.Exists)
            return;
        var unlocked = Prefs.GetInt(SCENARIO_UNLOCKED, FirstLevel);
        APIManager.Instance?.GetUserNextLevel(new NextLevelData(response =>
        {
            if (response.HasSucceeded)
                TakeOver(response.Data);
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

    private static void TakeOver(int nextLevel)
    {
        if (nextLevel >= Prefs.GetInt(SCENARIO_UNCONFIRMED))
            Prefs.Delete(SCENARIO_UNCONFIRMED);
        Prefs.SetInt(SCENARIO_UNLOCKED, Prefs.GetInt(SCENARIO_UNCONFIRMED, nextLevel));
    }

    private static void HandleLogIn()
    {
        // A guest who registers keeps their wins; they do not count for any other account.
        if (CurrentUser.UserData?.UserID != GuestAccount.Id)
            Prefs.Delete(SCENARIO_UNCONFIRMED);
        UpdateLevelUnlocked();
        AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_LOGGED_IN);
    }

    private static void HandleLogout()
    {
        Prefs.SetInt(SCENARIO_UNLOCKED, FirstLevel);
        Prefs.Delete(SCENARIO_UNCONFIRMED);
        Prefs.SetInt(ENDLESS_MODE_UNLOCKED, 0);
    }
}
