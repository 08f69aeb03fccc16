/*
 * Offers Facebook's user id together with its access token as proof. OutsideGrant adds the guest's
 * id when a guest is signed in.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Signs in with Facebook's access token.</summary>
public sealed class LoginFBApiData(FBLoginParameters data, Action<CallBackResponse<LoginResponse>>? callback)
    : SignInApiData<FBLoginParameters>(data, callback)
{
    protected override OrderedDictionary<string, string> PopulateParameters(FBLoginParameters data) =>
        OutsideGrant("facebook", (ParameterNames.facebookId, data.facebookId), (ParameterNames.accesToken, data.accessToken));
}
