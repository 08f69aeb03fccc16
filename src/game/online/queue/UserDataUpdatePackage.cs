/*
 * Carries one profile change in the offline queue: Payload gives the change as JSON, and Execute
 * puts the same data into an update request for APIManager, whose raw answer goes back to the
 * caller.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.OfflinePackage;

/// <summary>A change of profile, waiting to be uploaded.</summary>
public sealed class UserDataUpdatePackage(UserUpdateData apiData) : OfflinePackage
{
    public const string TypeName = "nl.Orvek.Vantrel.OfflinePackage.UserDataUpdatePackage";

    public override string type => TypeName;

    protected override JsonNode? Payload => JsonSerializer.SerializeToNode(apiData);

    public override void Execute(Action<APICallBackResponse> callback)
    {
        var request = new UpdateUserApiData(apiData, fromPackage: true, null);
        // Hooked up before the request goes out, so that even an immediate answer reaches the
        // callback.
        ReportOnce(request.OnResponse, callback);
        APIManager.Instance?.UpdateUserProfile(request);
    }

    protected override void LogSent() => DebugExtended.Log(DebugExtended.TYPE.ERROR, "api call response");
}
