/*
 * Sends the new account's e-mail address and password, and puts the guest's id before them when a
 * guest is signed in. The username in the data is not used.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Registers an account in one step.</summary>
public sealed class RegisterApiData(RegisterParameter data, Action<CallBackResponse<RegisterResponse>>? callback)
    : ApiData<RegisterParameter, RegisterResponse>(data, callback)
{
    public override string ApiCallSuffix => "auth/register";

    protected override OrderedDictionary<string, string> PopulateParameters(RegisterParameter data)
    {
        OrderedDictionary<string, string> parameters = [];
        if (APIManager.Instance is { IsGhost: true })
            parameters[ParameterNames.ghost] = Text(GuestAccount.Id);
        parameters[ParameterNames.email] = data.email;
        parameters[ParameterNames.password] = data.password;
        return parameters;
    }

    protected override void _Response(APICallBackResponse response)
    {
        // The answer's body is not read: the callback gets an empty RegisterResponse, with id 0
        // and no e-mail address.
        if (response.HasFinished)
            Deliver(new RegisterResponse());
    }
}
