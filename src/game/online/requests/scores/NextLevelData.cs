using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Reads the highest level that the player has unlocked.</summary>
public sealed class NextLevelData(Action<CallBackResponse<int>>? callback) : ApiDataNoParam<int>(callback)
{
    public override string ApiCallSuffix => "next-level";

    protected override bool ReadsBody => true;

    // The answer replaces local progress, so one that would lock even the first level is not believed.
    protected override int ParseJson(JsonNode json) =>
        Integer(json, "nextLevel") is > 0 and var level ? level : throw new JsonException();
}
