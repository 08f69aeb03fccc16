using Enums;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Core;
using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.API;

/// <summary>
/// The account under which a player scores until they register. Its e-mail and password are kept for each backend, so that a
/// run that ends before its sign-in, or a token that is lost, never costs the account.
/// </summary>
public static class GuestAccount
{
    public const string NewGuestLine = "CREATING NEW GHOST FOR NEW LOGIN";

    // One guest is asked for at a time: two would each overwrite the other's credentials.
    private static readonly PerRun<bool> UnderWay = new(() => false);

    /// <summary>Of the last guest made here; 0 when there never was one. Registering keeps the id.</summary>
    public static int Id => Prefs.GetInt(SignInScope.Key(GHOST_ACOUNT_ID));

    /// <summary>Whether a guest can sign in again: one was made here, and has not become a registered player since.</summary>
    public static bool IsStored => Email is not null && Password is not null;

    private static string? Email => Stored(GHOST_ACOUNT_EMAIL);

    private static string? Password => Stored(GHOST_ACOUNT_PASSWORD);

    // A player who has logged out holds no account until they ask for one on the account screens, also in later runs.
    private static bool HeldBack => Prefs.GetInt(SignInScope.Key(GUEST_HELD_BACK)) == 1;

    /// <summary>Asks the backend for a new guest, who is then signed in and remembered.</summary>
    public static void Create(bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        Begin(api => Create(api, api.ReporterByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail)));

    /// <summary>
    /// Gives a player without a session one: the stored guest signs in again, and only where none is stored, or the backend
    /// does not know it, is one made.
    /// </summary>
    public static void Resume(bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        Begin(api => Resume(api, api.ReporterByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail)));

    /// <summary>The same, for a moment that the player did not choose: a failure goes to the log only.</summary>
    public static void ResumeQuietly()
    {
        if (!HeldBack)
            Begin(api => Resume(api, (_, _) => { }));
    }

    /// <summary>After the player's own log-out: no guest signs in behind their back until a session opens again.</summary>
    internal static void HoldBack() => Prefs.SetInt(SignInScope.Key(GUEST_HELD_BACK), 1);

    internal static void SessionOpened() => Prefs.Delete(SignInScope.Key(GUEST_HELD_BACK));

    /// <summary>The guest has become a registered player, whose password is no longer the guest's.</summary>
    internal static void Registered()
    {
        Platform.Secrets.Set(SignInScope.Key(GHOST_ACOUNT_EMAIL), "");
        Platform.Secrets.Set(SignInScope.Key(GHOST_ACOUNT_PASSWORD), "");
    }

    /// <summary>When the preferences are lost, only the profile still tells that the stored token is a guest's.</summary>
    /// <returns>Whether it is.</returns>
    internal static bool Reclaim(UserProfileEntity profile)
    {
        if (Email is not { } email || email != profile.email)
            return false;
        Prefs.SetInt(SignInScope.Key(GHOST_ACOUNT_ID), profile.id);
        APIManager.Instance?.IsGhost = true;
        return true;
    }

    private static string? Stored(string name) =>
        Platform.Secrets.Get(SignInScope.Key(name)) is { Length: > 0 } value ? value : null;

    private static void Begin(Action<APIManager> ask)
    {
        if (APIManager.Instance is not { HasAccount: false } api || UnderWay.Value)
            return;
        UnderWay.Value = true;
        ask(api);
    }

    private static void Resume(APIManager api, Action<APICallBackResponse, LoginErrorType> report)
    {
        if (Email is not { } email || Password is not { } password)
        {
            Create(api, report);
            return;
        }
        api.SignInGuest(email, password, (outcome, failed) =>
        {
            if (outcome != GuestSignIn.Unknown)
            {
                Finish(failed, LoginErrorType.TooManyLogins, report);
                return;
            }
            Log.Warning("The backend does not know the stored guest");
            Create(api, report);
        });
    }

    private static void Create(APIManager api, Action<APICallBackResponse, LoginErrorType> report)
    {
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, NewGuestLine);
        api.RegisterGhost(
            new RegisterGhostApiData(Remember, fromPackage: false),
            answer => Finish(answer.HasFailed ? answer : null, LoginErrorType.TooManyNewGuests, report));
    }

    /// <param name="failed">The answer that refused the guest, if one did.</param>
    private static void Finish(
        APICallBackResponse? failed, LoginErrorType tooMany, Action<APICallBackResponse, LoginErrorType> report)
    {
        UnderWay.Value = false;
        if (failed is not null)
            report(failed, tooMany);
    }

    private static void Remember(CallBackResponse<RegisterGhostResponse> response)
    {
        if (!response.HasSucceeded)
            return;
        Prefs.SetInt(SignInScope.Key(GHOST_ACOUNT_ID), response.Data.GhostID);
        DebugExtended.Log(DebugExtended.TYPE.AUTHORIZATION, $"ghost account ID: {response.Data.GhostID}");
        Platform.Secrets.Set(SignInScope.Key(GHOST_ACOUNT_EMAIL), response.Data.GhostEmail);
        Platform.Secrets.Set(SignInScope.Key(GHOST_ACOUNT_PASSWORD), response.Data.GhostPassword);
    }
}
