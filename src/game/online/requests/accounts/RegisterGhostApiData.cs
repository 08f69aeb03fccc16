/*
 * Asks the backend for a guest account, and hands its id, e-mail address and password to the
 * callback. A request that fails is saved as an offline package instead.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.OfflinePackage;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Makes a guest account.</summary>
public sealed class RegisterGhostApiData(Action<CallBackResponse<RegisterGhostResponse>>? callback, bool fromPackage)
    : ApiDataNoParam<RegisterGhostResponse>(callback)
{
    public override string ApiCallSuffix => "auth/create-ghost-account";

    protected override bool ReadsBody => true;

    internal RegisterGhostResponse Guest(APICallBackResponse response) => Read(response);

    protected override void _Response(APICallBackResponse response)
    {
        // A request that itself came from a package is not saved again when it fails, so a retry
        // cannot multiply.
        if (response.HasSucceeded)
            Deliver(Read(response));
        else if (response.HasFailed && !fromPackage)
            OfflinePackageManager.SavePackage(new RegisterGhostPackage());
    }

    /// <summary>
    /// Without both an e-mail address and a password nobody could sign in to the guest, so such an
    /// answer is refused. The id is not checked.
    /// </summary>
    protected override RegisterGhostResponse ParseJson(JsonNode json) =>
        base.ParseJson(json) is { GhostEmail.Length: > 0, GhostPassword.Length: > 0 } guest ? guest : throw new JsonException();
}
