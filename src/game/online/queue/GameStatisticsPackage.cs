/*
 * Holds the TrackingData of one game so that it can be stored as JSON and uploaded later. Execute
 * makes a new request from it, marks it as coming from a package, and passes the answer on through
 * ReportOnce.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.OfflinePackage;

/// <summary>The statistics of a game, waiting to be uploaded.</summary>
public sealed class GameStatisticsPackage(TrackingData apiData) : OfflinePackage
{
    public const string TypeName = "GameStatisticsPackage";

    public override string type => TypeName;

    protected override JsonNode? Payload => JsonSerializer.SerializeToNode(apiData);

    public override void Execute(Action<APICallBackResponse> callback)
    {
        var request = new UpdateStatisticsApiData(apiData, fromPackage: true, null);
        // Listens before sending, so that an immediate answer is not missed.
        ReportOnce(request.OnResponse, callback);
        APIManager.Instance?.UpdateStatistics(request);
    }
}
