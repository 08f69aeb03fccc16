/*
 * Names the guest's account in the path, and sends the e-mail address and password that it is to
 * get. The callback receives a bare result, with nothing from the answer in it.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Gives the guest's account an e-mail address and a password.</summary>
public sealed class RegisterGhostToAccountApiData(
    RegisterGhostToAccountParameter data, Action<CallBackResponse<RegisterGhostToAccountResponse>>? callback)
    : ApiData<RegisterGhostToAccountParameter, RegisterGhostToAccountResponse>(data, callback)
{
    /// <summary>
    /// The stored guest is looked up whenever the suffix is read, so data.ghostID has no say in
    /// which account is changed.
    /// </summary>
    public override string ApiCallSuffix => $"auth/register/{Text(GuestAccount.Id)}";

    protected override OrderedDictionary<string, string> PopulateParameters(RegisterGhostToAccountParameter data) =>
        new() { [ParameterNames.email] = data.email, [ParameterNames.password] = data.password };

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasFinished)
            Deliver(new RegisterGhostToAccountResponse());
    }
}
