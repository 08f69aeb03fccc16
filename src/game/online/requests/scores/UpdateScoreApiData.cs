/*
 * Sends a score with its level, logs the response code, and leaves the outcome to the base class.
 * A failure is not saved for later here, even when fromPackage is false.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Uploads a score. One that fails is not queued.</summary>
public sealed class UpdateScoreApiData(UserUpdateScoreData data, bool fromPackage, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<UserUpdateScoreData, NoResponse>(data, callback)
{
    public bool FromPackage => fromPackage;

    public override string ApiCallSuffix => "score";

    protected override OrderedDictionary<string, string> PopulateParameters(UserUpdateScoreData data) =>
        new() { [ParameterNames.level] = Text(data.Level), [ParameterNames.Score] = Text(data.Score) };

    protected override void _Response(APICallBackResponse response)
    {
        // Written for successes and failures alike, so this entry alone does not mean that the
        // upload failed.
        if (response.HasFinished)
            DebugExtended.Log(DebugExtended.TYPE.ERROR, $"response code: {response.ResponseCode}");
        base._Response(response);
    }
}
