using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>A request for an access token. The kinds differ in what they offer as proof.</summary>
public abstract class SignInApiData<TProof>(TProof data, Action<CallBackResponse<LoginResponse>>? callback)
    : ApiData<TProof, LoginResponse>(data, callback)
{
    public override string ApiCallSuffix => "auth";

    protected static OrderedDictionary<string, string> Grant(string type, params (string Name, string Value)[] proof)
    {
        var parameters = new OrderedDictionary<string, string>
        {
            [ParameterNames.grantType] = type,
            [ParameterNames.clientID] = APIManager.Instance?.ClientID ?? "",
            [ParameterNames.clientSecret] = APIManager.Instance?.ClientSecret ?? "",
        };
        foreach (var (name, value) in proof)
            parameters[name] = value;
        return parameters;
    }

    /// <summary>A grant by an outside service, which takes over the guest's account if there is one.</summary>
    protected static OrderedDictionary<string, string> OutsideGrant(string type, params (string Name, string Value)[] proof) =>
        Grant(type, APIManager.Instance is { IsGhost: true } ? [.. proof, (ParameterNames.ghost, Text(GuestAccount.Id))] : proof);

    protected override void _Response(APICallBackResponse response) => DeliverOutcome(response, new LoginResponse());
}
