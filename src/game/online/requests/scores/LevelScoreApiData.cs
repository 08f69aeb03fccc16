using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Reads the player's best score on a level.</summary>
public sealed class LevelScoreApiData(int level, Action<CallBackResponse<int>>? callback) : ApiData<int, int>(level, callback)
{
    /// <summary>The data of a failed call, and the backend's answer for a level that was never won.</summary>
    public const int NoScore = -1;

    public int levelID => data;

    public override string ApiCallSuffix => $"score?level={Text(levelID)}";

    protected override bool ReadsBody => true;

    protected override OrderedDictionary<string, string> PopulateParameters(int data) =>
        new() { [ParameterNames.level] = Text(data) };

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasFailed)
            DeliverOutcome(response, NoScore);
        else
            base._Response(response);
    }

    protected override int ParseJson(JsonNode json) => Integer(json, "highScore");
}
