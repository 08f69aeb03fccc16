namespace nl.Orvek.Vantrel.API;

/// <summary>
/// Keeps the sign-ins of each backend apart, so that a visit to another server neither signs the player out of the first nor
/// hands that server the first one's credentials.
/// </summary>
public static class SignInScope
{
    /// <returns>The key under which the backend in use keeps what is stored under <paramref name="name"/>.</returns>
    public static string Key(string name) =>
        (GameSettings.Current.SignInScope ?? GameSettings.Current.BackendUrl) is { Length: > 0 } scope ? $"{name}@{scope}" : name;
}
