using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Preferences;
using nl.Orvek.Vantrel.User;
using nl.Orvek.Vantrel.Util;
using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.API;

public sealed partial class APIManager
{
    public const string ACCESS_TOKEN_KEY = "access_token";
    public const string IS_GHOST_KEY = "is_ghost";

    public const string SessionEndedNotice = "Your session has ended. Log in again to rank your scores under your name.";

    private bool _profileLoadFailed;

    // While the answer that ended a registered player's session is handled.
    private bool _holdsErrors;

    /// <summary>Raised while <see cref="CurrentUser"/> still holds the profile.</summary>
    public Signal OnLogout { get; } = new();

    /// <summary>A registered player has signed in, and their profile is loaded.</summary>
    public Signal LoggedIn { get; } = new();

    /// <summary>Takes the place of <see cref="LoggedIn"/> for a player who has yet to choose a name.</summary>
    public Signal LoggedInFirstTime { get; } = new();

    /// <summary>The backend no longer knows the registered player who was signed in: they go on as a guest.</summary>
    public Signal SessionEnded { get; } = new();

    public bool HasAccount => !string.IsNullOrEmpty(AccessToken);

    public bool IsGhost
    {
        get => Prefs.GetInt(SignInScope.Key(IS_GHOST_KEY)) == 1;
        set => Prefs.SetInt(SignInScope.Key(IS_GHOST_KEY), value ? 1 : 0);
    }

    /// <summary>Unlike <see cref="CurrentUser.Exists"/>, this also holds in a run that could not load the profile.</summary>
    public bool IsRegistered => HasAccount && !IsGhost;

    /// <summary>Part of <see cref="CurrentUser.Logout"/>, which is the one to call.</summary>
    public override void Logout()
    {
        StoreToken("");
        GuestAccount.HoldBack();
        OnLogout.Invoke();
        AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_LOGGED_OUT, logUserStatus: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;
        ListenForLife(OfflineChecker.Online, CatchUpOnProfile);

        // At every start, when the monitor first finds the backend, and when it comes back: a first launch may have found it
        // down, or ended before its guest had signed in.
        ListenForLife(OfflineChecker.CameOnline, GuestAccount.ResumeQuietly);
        ProtectPlainToken();
        if (RestoreSession())
            ListenForLife(LoggedIn, UpdateSettingsOnStart);
    }

    /// <summary>Earlier versions kept the token among the preferences.</summary>
    private static void ProtectPlainToken()
    {
        if (!Prefs.HasKey(ACCESS_TOKEN_KEY))
            return;
        Platform.Secrets.Set(ACCESS_TOKEN_KEY, Prefs.GetString(ACCESS_TOKEN_KEY));
        Prefs.Delete(ACCESS_TOKEN_KEY);
    }

    /// <returns>False when the last run ended before its player had accepted the terms.</returns>
    private bool RestoreSession()
    {
        var acceptedTerms = Prefs.GetInt(HAS_ACCEPTED_THE_TOS, 1) != 0;
        if (!acceptedTerms)
            Prefs.SetInt(HAS_ACCEPTED_THE_TOS, 1);
        if (Platform.Secrets.Get(SignInScope.Key(ACCESS_TOKEN_KEY)) is not { } token)
            return true;

        LogAuth("User has logged in before");
        // A guest has no terms to accept, and without the token their scores would be out of reach for good.
        if (!acceptedTerms && !IsGhost)
        {
            StoreToken("");
            return false;
        }
        AccessToken = token;
        LoadMissingProfile();
        return true;
    }

    /// <summary>After a start without the backend, the queued uploads would otherwise wait for the next start.</summary>
    private void CatchUpOnProfile()
    {
        if (_profileLoadFailed)
            LoadMissingProfile();
    }

    private void LoadMissingProfile()
    {
        _profileLoadFailed = false;
        if (IsRegistered && !CurrentUser.Exists)
            CurrentUser.UpdateData(null, userCanExitFailedResponse: false);
    }

    private void StoreToken(string token)
    {
        AccessToken = token;
        Platform.Secrets.Set(SignInScope.Key(ACCESS_TOKEN_KEY), token);
        Prefs.Delete(ACCOUNT_ID);
    }

    private void UpdateSettingsOnStart()
    {
        if (!CurrentUser.Exists && !IsGhost)
            return;
        CheckSettings(new GetUserSettingsApiData(response =>
        {
            if (response.HasSucceeded)
                SettingsController.SoundEnabled = response.Data.isEnabled;
            else
                Log.Error("get user settings call failed");
        }));
    }

    /// <summary>For a call that is about to go out with the token: notices when the backend no longer knows that token.</summary>
    private Action<APICallBackResponse> Guarded(Action<APICallBackResponse> onStage)
    {
        var token = AccessToken;
        return response =>
        {
            var isUnknown = response is { HasFailed: true, ResponseCode: (long)ResponseCode.UNAUTHORIZED };
            if (!isUnknown || !HasAccount || AccessToken != token)
            {
                onStage(response);
                return;
            }

            // The notice of the ended session says why the call failed; an error screen would blame the connection.
            _holdsErrors = IsRegistered;
            try
            {
                onStage(response);
            }
            finally
            {
                _holdsErrors = false;
            }
            ContinueAsGuest();
        };
    }

    // A token cannot be renewed, so the session is over. This is no log-out, which would lock the levels.
    private void ContinueAsGuest()
    {
        var wasRegistered = !IsGhost;
        if (wasRegistered)
            Log.Warning("The backend no longer knows this player's session; they have to log in again");
        else
            Log.Warning("The backend no longer knows this guest's session; signing the guest in again");
        StoreToken("");
        PreferencesUpdater.Unlock(LevelProgress.Unlocked);
        CurrentUser.Forget();
        GuestAccount.Resume(userCanExitFailedResponse: true, showCantConnectPopupOnFail: false);
        if (!wasRegistered)
            return;
        StandingNotice.Show(SessionEndedNotice);
        SessionEnded.Invoke();
    }
}
