namespace nl.Orvek.Vantrel.API;

/// <summary>Keeps what an automatic sign-in needs, in protected storage.</summary>
public static class AutoLogin
{
    private const string EmailKey = "autoLoginEmail";
    private const string PasswordKey = "autoLoginPassword";
    private const string GhostKey = "autoLoginIsGhost";

    public static string Email
    {
        get => Platform.Secrets.Get(EmailKey) ?? "";
        set => Platform.Secrets.Set(EmailKey, value);
    }

    public static string Password
    {
        get => Platform.Secrets.Get(PasswordKey) ?? "";
        set => Platform.Secrets.Set(PasswordKey, value);
    }

    public static bool IsGhost
    {
        get => Platform.Secrets.Get(GhostKey) == bool.TrueString;
        set => Platform.Secrets.Set(GhostKey, value.ToString());
    }
}
