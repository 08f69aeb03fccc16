/*
 * Sends the address as the single parameter of its endpoint and leaves it to AvailabilityApiData
 * to turn the status code into an answer.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Asks whether an e-mail address is still free.</summary>
public sealed class CheckEmailApiData(string email, Action<CallBackResponse<bool?>>? callback)
    : AvailabilityApiData(email, callback)
{
    public override string ApiCallSuffix => "auth/verify-email";

    protected override OrderedDictionary<string, string> PopulateParameters(string data) =>
        new() { [ParameterNames.email] = data };
}
