using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.OfflinePackage;

/// <summary>A request for a guest account, waiting to be sent.</summary>
public sealed class RegisterGhostPackage : OfflinePackage
{
    public const string TypeName = "RegisterGhostPackage";

    public override string type => TypeName;

    /// <summary>The new guest would take the place of the player who is signed in.</summary>
    public override bool IsObsolete => CurrentUser.Exists;

    protected override JsonNode? Payload => null;

    public override void Execute(Action<APICallBackResponse> callback)
    {
        var request = new RegisterGhostApiData(null, fromPackage: true);
        ReportOnce(request.OnResponse, callback);
        APIManager.Instance?.RegisterGhost(request, userCanExitFailedResponse: true, showCantConnectPopupOnFail: true);
    }
}
