namespace Enums;

/// <summary>Which error the player is shown after a failed call to the backend.</summary>
public enum LoginErrorType
{
    NoInternet = 0,
    EmailAlreadyInUse = 1,
    LoginFailed = 2,
    ProfileUpdateFailed = 3,

    /// <summary>The backend refused a sign-in after too many in a short time; it says when to try again.</summary>
    TooManyAttempts = 4,
}
