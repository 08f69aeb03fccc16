using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Core;
using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.API;

/// <summary>The account under which a player scores until they register.</summary>
public static class GuestAccount
{
    /// <summary>Of the last guest made here; 0 when there never was one. Registering keeps the id.</summary>
    public static int Id => Prefs.GetInt(GHOST_ACOUNT_ID);

    /// <summary>Asks the backend for a new guest, who is then signed in and remembered.</summary>
    public static void Create(bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        APIManager.Instance?.RegisterGhost(
            new RegisterGhostApiData(Remember, fromPackage: false), userCanExitFailedResponse, showCantConnectPopupOnFail);

    /// <summary>When the preferences are lost, only the profile still tells that the stored token is a guest's.</summary>
    /// <returns>Whether it is.</returns>
    internal static bool Reclaim(UserProfileEntity profile)
    {
        if (Platform.Secrets.Get(GHOST_ACOUNT_EMAIL) is not { } email || email != profile.email)
            return false;
        Prefs.SetInt(GHOST_ACOUNT_ID, profile.id);
        APIManager.Instance?.IsGhost = true;
        return true;
    }

    private static void Remember(CallBackResponse<RegisterGhostResponse> response)
    {
        if (!response.HasSucceeded)
            return;
        Prefs.SetInt(GHOST_ACOUNT_ID, response.Data.GhostID);
        DebugExtended.Log(DebugExtended.TYPE.AUTHORIZATION, $"ghost account ID: {response.Data.GhostID}");
        Platform.Secrets.Set(GHOST_ACOUNT_EMAIL, response.Data.GhostEmail);
        Platform.Secrets.Set(GHOST_ACOUNT_PASSWORD, response.Data.GhostPassword);
    }
}
