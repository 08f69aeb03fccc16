namespace Enums;

/// <summary>Which error the player is shown after a failed call to the backend.</summary>
public enum LoginErrorType
{
    NoInternet = 0,
    EmailAlreadyInUse = 1,
    LoginFailed = 2,
    ProfileUpdateFailed = 3,
}
