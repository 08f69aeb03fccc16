/*
 * Sends the new password as its only parameter; neither the old password nor an account is named
 * in what this class adds.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Sets a new password.</summary>
public sealed class ResetPasswordApiData(string newPassword, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<string, NoResponse>(newPassword, callback)
{
    public override string ApiCallSuffix => "user/password";

    protected override OrderedDictionary<string, string> PopulateParameters(string data) =>
        new() { [ParameterNames.newPassword] = data };
}
