/*
 * Sends the user name as its only parameter; the base class reads free or taken from the status
 * code, not from a body.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Asks whether a user name is still free.</summary>
public sealed class CheckUsernameApiData(string username, Action<CallBackResponse<bool?>>? callback)
    : AvailabilityApiData(username, callback)
{
    public override string ApiCallSuffix => "auth/check-username";

    protected override OrderedDictionary<string, string> PopulateParameters(string data) =>
        new() { [ParameterNames.username] = data };
}
