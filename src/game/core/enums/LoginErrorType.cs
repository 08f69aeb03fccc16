namespace Enums;

/// <summary>Which error the player is shown after a failed call to the backend.</summary>
public enum LoginErrorType
{
    NoInternet = 0,
    EmailAlreadyInUse = 1,
    LoginFailed = 2,
    ProfileUpdateFailed = 3,

    // The backend refused a call after too many of its kind in a short time, and says when to try again.
    TooManyLogins = 4,

    /// <summary>Of e-mail checks, or of guests becoming registered players.</summary>
    TooManyRegistrations = 5,

    TooManyResetRequests = 6,

    /// <summary>Of guests made from one network.</summary>
    TooManyNewGuests = 7,
}
