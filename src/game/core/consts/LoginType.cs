namespace nl.Orvek.Vantrel.Consts;

/// <summary>The ways to log in.</summary>
public enum LoginType
{
    APPLE = 0,
    FACEBOOK = 1,
    GOOGLE = 2,
    EMAIL = 3,
}
