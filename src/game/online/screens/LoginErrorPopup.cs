using Enums;
using nl.Orvek.Vantrel.API;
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
    private const string _tooManyAttemptsMessage = "There have been too many tries to log in.";
    private const int SecondsPerMinute = 60;

    private readonly Label _errorLabel = errorLabel;
    private readonly SoundEffect? _audioCueFailed = audioCueFailed;

    public string NoConnectionMessage => _noConnectionMessage;

    public void SetErrorText(LoginErrorType error) => _errorLabel.Text = error switch
    {
        LoginErrorType.NoInternet => _noConnectionMessage,
        LoginErrorType.EmailAlreadyInUse => _emailAlreadyUsedMessage,
        LoginErrorType.LoginFailed => _loginFailedMessage,
        LoginErrorType.ProfileUpdateFailed => _profileUpdateFailedMessage,
        LoginErrorType.TooManyAttempts => $"{_tooManyAttemptsMessage} {WhenToTryAgain(APIManager.Instance?.RetryAfter)}",
        _ => "Error text",
    };

    /// <summary>In whole seconds up to a minute, and in whole minutes beyond, rounded up, so that it is never too soon.</summary>
    public static string WhenToTryAgain(TimeSpan? wait)
    {
        if (wait is not { } time)
            return "Please wait a moment, then try again.";
        var seconds = Math.Max(1, (int)Math.Ceiling(time.TotalSeconds));
        var minutes = (seconds + SecondsPerMinute - 1) / SecondsPerMinute;
        return seconds <= SecondsPerMinute
            ? $"You can try again in {seconds} second{(seconds == 1 ? "" : "s")}."
            : $"You can try again in {minutes} minute{(minutes == 1 ? "" : "s")}.";
    }

    protected override void OnEnable() => _audioCueFailed?.Play();
}
