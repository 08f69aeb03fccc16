using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Says why a call to the backend failed, for the account screens, the profile and the rankings alike.</summary>
public sealed class LoginErrorPopup(Label errorLabel, SoundEffect? audioCueFailed) : SlidingPopup
{
    private const string _noConnectionMessage = "Error while trying to login, please check your connection and try again.";
    private const string _emailAlreadyUsedMessage =
        "Registration not possible, this e-mail adress is already in use by another account.";
    private const string _loginFailedMessage = "Login failed.";
    private const string _profileUpdateFailedMessage = "Profile update failed, please try again later.";

    private readonly Label _errorLabel = errorLabel;
    private readonly SoundEffect? _audioCueFailed = audioCueFailed;

    public string NoConnectionMessage => _noConnectionMessage;

    public void SetErrorText(LoginErrorType error) => _errorLabel.Text = error switch
    {
        LoginErrorType.NoInternet => _noConnectionMessage,
        LoginErrorType.EmailAlreadyInUse => _emailAlreadyUsedMessage,
        LoginErrorType.LoginFailed => _loginFailedMessage,
        LoginErrorType.ProfileUpdateFailed => _profileUpdateFailedMessage,
        _ => "Error text",
    };

    protected override void OnEnable() => _audioCueFailed?.Play();
}
