using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Asks whether a text is still free: true when it is, false when it is taken, no value when the call failed.</summary>
public abstract class AvailabilityApiData(string data, Action<CallBackResponse<bool?>>? callback)
    : ApiData<string, bool?>(data, callback)
{
    protected override void _Response(APICallBackResponse response)
    {
        if (!response.HasFinished)
            return;
        Deliver((APIManager.ResponseCode)response.ResponseCode switch
        {
            APIManager.ResponseCode.NO_CONTENT => true,
            APIManager.ResponseCode.CONFLICT => false,
            _ => null,
        });
    }
}
