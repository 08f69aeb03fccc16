/*
 * Turns the level, page and page size into a query, and reads the answer as a list of ranking
 * rows. A failure reaches the callback as REQUEST_FAILED, without rows.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Reads a page of a level's ranking.</summary>
public sealed class GetUserScoreApiData(RankingParameters data, Action<CallBackResponse<List<LevelRankingsEntity>>>? callback)
    : ApiData<RankingParameters, List<LevelRankingsEntity>>(data, callback)
{
    /// <summary>
    /// The pairs are joined in the order in which PopulateParameters adds them, level first.
    /// Nothing is escaped here, which suits the numbers they hold; a text parameter would need it.
    /// </summary>
    public override string ApiCallSuffix =>
        $"ranking?{string.Join('&', Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"))}";

    protected override bool ReadsBody => true;

    protected override OrderedDictionary<string, string> PopulateParameters(RankingParameters data) => new()
    {
        [ParameterNames.level] = Text(data.Level),
        [ParameterNames.Page] = Text(data.Page),
        [ParameterNames.PerPage] = Text(data.PerPage),
    };

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasFailed)
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"response code:{response.Error}");
            Callback?.Invoke(new(LoadingState.REQUEST_FAILED));
        }
        else if (response.HasSucceeded)
        {
            // Logged before it is read, so that the raw text is there even if reading it goes
            // wrong.
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, response.DownloadText);
            Deliver(Read(response));
        }
    }

    /// <summary>
    /// Refuses an answer that is not an array, or that has a null or a bare value among its rows.
    /// An empty array passes, as a page without scores.
    /// </summary>
    protected override List<LevelRankingsEntity> ParseJson(JsonNode json) =>
        json is JsonArray rows && rows.All(row => row is JsonObject) ? base.ParseJson(json) : throw new JsonException();
}
