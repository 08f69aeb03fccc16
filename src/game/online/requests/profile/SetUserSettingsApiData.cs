/*
 * Sends the sound switch as text to the same path from which GetUserSettingsApiData reads the
 * settings, so the two suffixes must stay equal.
 */
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Stores the sound setting with the account.</summary>
public sealed class SetUserSettingsApiData(bool soundEnabled, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<bool, NoResponse>(soundEnabled, callback)
{
    public override string ApiCallSuffix => "settings";

    protected override OrderedDictionary<string, string> PopulateParameters(bool data) =>
        new() { [ParameterNames.SoundEnabled] = Text(data) };
}
