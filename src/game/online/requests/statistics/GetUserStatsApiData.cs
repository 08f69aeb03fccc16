/*
 * Reads statistics for the signed-in or a named player, over all levels or one. The two optional
 * values shape the path and are also given as parameters. A failure is only logged, and the
 * callback is not called.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Reads a player's statistics. Only a success reaches the callback.</summary>
public sealed class GetUserStatsApiData(UserStatsParameters data, Action<CallBackResponse<ProfileStats>>? callback)
    : ApiData<UserStatsParameters, ProfileStats>(data, callback)
{
    /// <summary>
    /// The player goes in the path and the level in the query: user 7 and level 3 give
    /// "user-stats/7?level=3", level 3 alone gives "user-stats?level=3", and neither gives
    /// "user-stats".
    /// </summary>
    public override string ApiCallSuffix =>
        "user-stats"
        + (data.userId is null ? "" : $"/{Text(data.userId)}")
        + (data.level is null ? "" : $"?level={Text(data.level)}");

    protected override bool ReadsBody => true;

    protected override OrderedDictionary<string, string> PopulateParameters(UserStatsParameters data)
    {
        // A value that is null is left out altogether, not sent as empty text.
        OrderedDictionary<string, string> parameters = [];
        if (data.userId is not null)
            parameters[ParameterNames.userID] = Text(data.userId);
        if (data.level is not null)
            parameters[ParameterNames.level] = Text(data.level);
        return parameters;
    }

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasFailed)
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"response code:{response.Error}");
        if (!response.HasSucceeded)
            return;
        var statistics = Read(response);
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, response.DownloadText);
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Parsed tapsPerPlane : {statistics.TapsPerPlane}");
        Deliver(statistics);
    }
}
