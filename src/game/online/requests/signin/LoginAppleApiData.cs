using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Signs in with Apple's user id, and the identity token that proves it.</summary>
public sealed class LoginAppleApiData(AppleCredential data, Action<CallBackResponse<LoginResponse>>? callback)
    : SignInApiData<AppleCredential>(data, callback)
{
    protected override OrderedDictionary<string, string> PopulateParameters(AppleCredential data) =>
        OutsideGrant("apple", (ParameterNames.appleId, data.UserId), (ParameterNames.appleIdentityToken, data.IdentityToken));
}
