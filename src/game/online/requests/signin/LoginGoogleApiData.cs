/*
 * Offers Google's id token as the only proof, and sends it under the googleAuthCode name.
 * OutsideGrant adds a guest's id if there is one.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Signs in with Google's id token.</summary>
public sealed class LoginGoogleApiData(string idToken, Action<CallBackResponse<LoginResponse>>? callback)
    : SignInApiData<string>(idToken, callback)
{
    protected override OrderedDictionary<string, string> PopulateParameters(string data) =>
        OutsideGrant("google", (ParameterNames.googleAuthCode, data));
}
