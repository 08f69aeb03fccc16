/*
 * Calls the deletion endpoint without parameters and, once the call has finished, passes on its
 * loading state and error together with an empty NoResponse.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Deletes the signed-in player's account.</summary>
public sealed class DeleteAccountApiData(Action<CallBackResponse<NoResponse>>? callback) : ApiDataNoParam<NoResponse>(callback)
{
    public override string ApiCallSuffix => "auth/delete";

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasFinished)
            DeliverOutcome(response, new NoResponse());
    }
}
