using System.Diagnostics.CodeAnalysis;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.User;

/// <summary>The registered player who is signed in. A guest is none. Of the profile, only the id outlives the run.</summary>
public static class CurrentUser
{
    private static readonly PerRun<UserData?> _userData = new();

    public static UserData? UserData => _userData.Value;

    [MemberNotNullWhen(true, nameof(UserData))]
    public static bool Exists => UserData is not null;

    public static int ID => UserData?.UserID ?? throw new InvalidOperationException("No registered player is signed in.");

    /// <param name="onComplete">Runs only when the profile has loaded.</param>
    public static void UpdateData(Action? onComplete, bool userCanExitFailedResponse)
    {
        var request = new GetUserDataApiData(response =>
        {
            // The player may have logged out while the profile was on its way.
            if (!response.HasSucceeded || APIManager.Instance is not { HasAccount: true })
                return;
            if (GuestAccount.Reclaim(response.Data))
                return;
            OnGetUserData(response.Data);
            onComplete?.Invoke();
        });
        APIManager.Instance?.GetUserData(request, userCanExitFailedResponse, showCantConnectPopupOnFail: true);
    }

    /// <summary>Sends the change, which the held profile takes over unless the call fails.</summary>
    /// <param name="onComplete">Runs whatever the outcome.</param>
    public static void ChangeUserProfileData(UserUpdateData parameters, Action? onComplete)
    {
        var user = UserData;
        APIManager.Instance?.UpdateUserProfile(new UpdateUserApiData(parameters, fromPackage: false, response =>
        {
            if (!response.HasFailed)
                user?.Apply(parameters);
            onComplete?.Invoke();
        }));
    }

    public static void Logout()
    {
        APIManager.Instance?.Logout();
        Forget();
    }

    internal static void Forget() => _userData.Value = null;

    private static void OnGetUserData(UserProfileEntity entity)
    {
        Prefs.SetInt(PlayerPrefKeys.AccountPrefs.ACCOUNT_ID, entity.id);
        if (Exists)
            UserData.UpdateUserData(entity);
        else
            _userData.Value = new UserData(entity);
    }
}
