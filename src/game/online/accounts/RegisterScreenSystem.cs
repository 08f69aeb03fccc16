/*
 * Ties the account screens to the flow and gives them one place to report how a login ended.
 * Entering first makes sure that there is an account, then listens for logins, and only then lets
 * the base class enter. The screens report success through HandleSuccesfulLogin, which leads to
 * the profile, and failures through HandleFailedLogin, which opens the error popup. Leaving erases
 * what was typed.
 */
using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI.RegistrationAndLogin;
using nl.Orvek.Vantrel.User;
using nl.Orvek.Vantrel.Util;
using nl.Orvek.Vantrel.Util.StateMachine;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Everything that a player does to get into an account: logging in, registering, and a forgotten password.</summary>
public sealed class RegisterScreenSystem(MenuPopupManager popupManager, LoginErrorPopup loginErrorPopup, params UIState[] states)
    : OnlineScreenSystem<RegisterScreenSystem.RegisterScreenStates>(
        popupManager, loginErrorPopup, RegisterScreenStates.LoginErrorState, states)
{
    public enum RegisterScreenStates
    {
        ConfirmLogin = 0,
        Login = 1,
        EmailLogin = 2,
        Register = 3,
        PrivacyToS = 4,
        ReadPrivacyPolicy = 5,
        ReadToS = 6,
        RegisterName = 7,
        SendResetPasswordLink = 8,
        ResetLinkConfirmation = 9,
        NewPasswordChoice = 10,
        LoginErrorState = 11,
    }

    public override UISystemType SystemType => UISystemType.ProfileRegisterSystem;
    public RegistrationDrafter Drafter { get; } = new();

    /// <summary>
    /// The login options are the entry, although ConfirmLogin has the value 0. The invitation is
    /// reached only by naming its state, as LoginNavigationButton does.
    /// </summary>
    public override IState GetEntryState() => GetState(RegisterScreenStates.Login);

    /// <summary>
    /// The answer to a request can arrive while a screen is still changing, so the move goes
    /// through WhenAtRest and is not made directly.
    /// </summary>
    public void HandleSuccesfulLogin() =>
        WhenAtRest(() => MainFlowManager.Instance?.GoTo(ProfileScreenSystem.ProfileScreenStates.AboutMe));

    public void RegistrationCompleted() => HandleSuccesfulLogin();

    public void HandleFailedLogin(LoginErrorType error) => OpenErrorPopup(error);

    /// <summary>For a call that got no proper answer, and that the client does not report by itself.</summary>
    public void HandleFailedCall() =>
        HandleFailedLogin(OfflineChecker.Instance.IsOnline ? LoginErrorType.LoginFailed : LoginErrorType.NoInternet);

    /// <summary>
    /// Runs when the system is left and each time LoginState is entered, so going back from the
    /// e-mail form to the options empties that form too. States without IUISystemResettable are
    /// passed over.
    /// </summary>
    public void ResetInputFields()
    {
        foreach (var state in States.OfType<IUISystemResettable>())
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, state.GetType().Name);
            state.ResetField();
        }
    }

    /// <summary>Only a guest can register: after a log-out, the stored guest signs in again, or else a new one is made.</summary>
    internal static void EnsureAccount()
    {
        // The pattern also returns when there is no API manager: only a manager that exists and
        // has no account gets past this line.
        if (APIManager.Instance is not { HasAccount: false })
            return;
        if (GuestAccount.IsStored)
            ResumeGuest();
        else
            CreateNewGhostAcc();
    }

    protected override void Enter(Action onComplete)
    {
        // Comes before the subscription below, so a LoggedIn event raised during this call does
        // not reach HandleUserLoggedIn.
        EnsureAccount();
        if (APIManager.Instance is { } api)
            WhileEntered.Add(api.LoggedIn, HandleUserLoggedIn);
        base.Enter(onComplete);
    }

    protected override void Exit(Action onComplete)
    {
        // The fields are emptied before the base class begins the exit.
        ResetInputFields();
        base.Exit(onComplete);
    }

    private static void CreateNewGhostAcc() =>
        GuestAccount.Create(userCanExitFailedResponse: true, showCantConnectPopupOnFail: false);

    private static void ResumeGuest()
    {
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, "SIGNING A GUEST IN FOR NEW LOGIN");
        GuestAccount.Resume(userCanExitFailedResponse: true, showCantConnectPopupOnFail: false);
    }

    private static void HandleUserLoggedIn()
    {
        DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, "USER LOGGED");
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"USER DATA IS: {CurrentUser.UserData}");
    }
}
