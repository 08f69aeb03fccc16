using System.Text.Json.Nodes;

namespace nl.Orvek.Network;

/// <summary>The words of a token request and its answer, in the style of OAuth 2.0.</summary>
internal static class TokenProtocol
{
    public const string Path = "auth";

    /// <summary>The studio's servers spell it with a hyphen.</summary>
    public const string ClientGrant = "client-credentials";

    public const string PasswordGrant = "password";
    public const string RefreshGrant = "refresh_token";
    public const string RefreshToken = "refresh_token";
    public const string ExpiresIn = "expires_in";

    private const string AccessToken = "access_token";

    public static (string Name, string Value)[] ClientFields(string clientId, string clientSecret, string grantType) =>
        [("client_id", clientId), ("client_secret", clientSecret), ("grant_type", grantType)];

    /// <returns>Null for each token that the answer lacks.</returns>
    public static (string? Access, string? Refresh) ReadTokens(JsonNode? answer) =>
        answer is JsonObject fields ? (fields[AccessToken]?.ToString(), fields[RefreshToken]?.ToString()) : default;
}
