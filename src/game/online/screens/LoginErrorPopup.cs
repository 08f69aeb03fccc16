/*
 * Turns the kind of failure into a message and plays a sound when the popup appears.
 * OnlineScreenSystem sets the text before it moves to the error state. For the kinds that mean too
 * many tries, the message ends with the wait that the APIManager reports.
 */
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
    private const string _tooManyLoginsMessage = "There have been too many tries to log in.";
    private const string _tooManyRegistrationsMessage = "There have been too many tries to register.";
    private const string _tooManyResetRequestsMessage = "There have been too many tries to reset a password.";
    private const string _tooManyNewGuestsMessage = "There have been too many new players from this network.";
    private const int SecondsPerMinute = 60;

    private readonly Label _errorLabel = errorLabel;
    private readonly SoundEffect? _audioCueFailed = audioCueFailed;

    public string NoConnectionMessage => _noConnectionMessage;

    /// <summary>
    /// The wait is worked out once, when the text is set; it does not count down while the popup is
    /// open. A kind without a case of its own gets the last text.
    /// </summary>
    public void SetErrorText(LoginErrorType error) => _errorLabel.Text = error switch
    {
        LoginErrorType.NoInternet => _noConnectionMessage,
        LoginErrorType.EmailAlreadyInUse => _emailAlreadyUsedMessage,
        LoginErrorType.LoginFailed => _loginFailedMessage,
        LoginErrorType.ProfileUpdateFailed => _profileUpdateFailedMessage,
        LoginErrorType.TooManyLogins => TryAgainLater(_tooManyLoginsMessage),
        LoginErrorType.TooManyRegistrations => TryAgainLater(_tooManyRegistrationsMessage),
        LoginErrorType.TooManyResetRequests => TryAgainLater(_tooManyResetRequestsMessage),
        LoginErrorType.TooManyNewGuests => TryAgainLater(_tooManyNewGuestsMessage),
        _ => "Error text",
    };

    /// <summary>In whole seconds up to a minute, and in whole minutes beyond, rounded up, so that it is never too soon.</summary>
    public static string WhenToTryAgain(TimeSpan? wait)
    {
        // No wait is known, either because none was reported or because there is no APIManager.
        if (wait is not { } time)
            return "Please wait a moment, then try again.";
        // A wait of zero, or one already past, still gives 1 second, and 0.2 seconds gives 1 as
        // well.
        var seconds = Math.Max(1, (int)Math.Ceiling(time.TotalSeconds));
        // Adding 59 before the whole division rounds up: 61 seconds give 120 / 60 = 2 minutes, 120
        // give 179 / 60 = 2, and 121 give 180 / 60 = 3.
        var minutes = (seconds + SecondsPerMinute - 1) / SecondsPerMinute;
        // Exactly 60 is still told in seconds; minutes start at 61.
        return seconds <= SecondsPerMinute
            ? $"You can try again in {seconds} second{(seconds == 1 ? "" : "s")}."
            : $"You can try again in {minutes} minute{(minutes == 1 ? "" : "s")}.";
    }

    private static string TryAgainLater(string tooMany) => $"{tooMany} {WhenToTryAgain(APIManager.Instance?.RetryAfter)}";

    /// <summary>
    /// Plays whenever the popup is enabled, not when its text is set. Without a sound effect it
    /// stays silent.
    /// </summary>
    protected override void OnEnable() => _audioCueFailed?.Play();
}
