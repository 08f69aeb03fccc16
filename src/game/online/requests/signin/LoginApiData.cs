/*
 * Offers an e-mail address and password as proof for a password grant; Grant adds the client's id
 * and secret.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Signs in with an e-mail address and a password.</summary>
public sealed class LoginApiData(LoginParameters data, Action<CallBackResponse<LoginResponse>>? callback)
    : SignInApiData<LoginParameters>(data, callback)
{
    /// <summary>
    /// The e-mail address travels under the username parameter.
    /// </summary>
    protected override OrderedDictionary<string, string> PopulateParameters(LoginParameters data) =>
        Grant("password", (ParameterNames.username, data.email), (ParameterNames.password, data.password));
}
