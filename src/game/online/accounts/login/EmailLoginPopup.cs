/*
 * Checks the address on the device, then sends it with the password to the backend and blocks the
 * popups until an answer comes. The answer arrives by one of two ways: HandleAnswer, which moves
 * on to the profile after a success, or ShowIncorrectCombination, which puts the complaint under
 * the password. Both give the popups their input back.
 */
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The form that logs in with an e-mail address and a password.</summary>
public sealed class EmailLoginPopup(
    LoginInputField emailField, LoginInputField passwordField, Button loginButton, KeyboardUIRaiserController keyboardRaiser)
    : LoginSlidingPopup(emailField, passwordField)
{
    private const string IncorrectCombination = "Incorrect email and password combination, please try again.";

    private readonly LoginInputField _passwordField = passwordField;

    /// <summary>
    /// Called when an answer arrives, so it is the system's state at that moment that counts.
    /// </summary>
    public required Func<RegisterScreenSystem> System { get; init; }
    public SoundEffect? AudioCueSuccess { get; init; }

    public void LoginHandler()
    {
        // Clears the complaint of an earlier attempt first, so that it does not stand beside a new
        // one about the address.
        _passwordField.HideToolTip();
        if (!EmailField.IsValidEmail())
        {
            EmailField.DisplayTooltip(LoginInputField.DefaultEmailMessage);
            return;
        }

        EmailField.HideToolTip();
        Login();
        keyboardRaiser.Lower(instant: false);
    }

    protected override void OnEnable()
    {
        Listen(EmailField.Changed, CheckIsEnabled);
        Listen(_passwordField.Changed, CheckIsEnabled);
        Listen(loginButton.Clicked, LoginHandler);
        SetInteractable(!EmailField.IsEmpty || !_passwordField.IsEmpty);
        keyboardRaiser.Init();
    }

    protected override void OnDisable() => keyboardRaiser.CleanUp();

    private void CheckIsEnabled() => SetInteractable(!EmailField.IsEmpty && !_passwordField.IsEmpty);

    private void SetInteractable(bool isInteractable) => loginButton.Interactable = isInteractable;

    // A backend that cannot be reached is reported as that, and not blamed on the password. Its report gives the popups back.
    private void Login()
    {
        // Returns before the raycasts are switched off, since without a request no answer would
        // switch them on again.
        if (APIManager.Instance is not { } api)
            return;
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, false);
        api.Login(
            new LoginApiData(new LoginParameters(EmailField.Content, _passwordField.Content), HandleAnswer),
            userCanExitFailedResponse: true, showCantConnectPopupOnFail: true, loggedInAsGhost: false, ShowIncorrectCombination);
    }

    private void HandleAnswer(CallBackResponse<LoginResponse> response)
    {
        if (response.HasFinished)
            UIEventManager.Invoke(UIEvent.TogglePopupRaycast, true);
        // The player can have left the account screens while the request ran, and a late success
        // must not pull them to the profile.
        if (!response.HasSucceeded || !System().IsEntered)
            return;

        System().HandleSuccesfulLogin();
        AudioCueSuccess?.Play();
    }

    private void ShowIncorrectCombination()
    {
        // Comes before the check below, so that the popups take input again even if this form is
        // no longer running.
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, true);
        if (!IsRunning)
            return;

        EmailField.SetIsErrorColored(true);
        _passwordField.DisplayTooltip(IncorrectCombination);
        _passwordField.InputField.Focus();
    }
}
