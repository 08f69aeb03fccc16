using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Asks for a mail with which to choose a new password.</summary>
public sealed class ForgotPasswordApiData(string email, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<string, NoResponse>(email, callback)
{
    public override string ApiCallSuffix => "auth/forgot-password";

    protected override OrderedDictionary<string, string> PopulateParameters(string data) =>
        new() { [ParameterNames.email] = data };
}
