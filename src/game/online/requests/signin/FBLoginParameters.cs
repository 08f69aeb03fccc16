/*
 * Carries Facebook's user id and access token, unchanged, from FacebookInit to LoginFBApiData.
 */
namespace nl.Orvek.Vantrel.API.Data;

/// <summary>What a Facebook sign-in takes.</summary>
public sealed class FBLoginParameters(string facebookId, string accessToken)
{
    public string facebookId { get; } = facebookId;
    public string accessToken { get; } = accessToken;
}
