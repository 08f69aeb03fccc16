using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.API;

/// <summary>Reads the signed-in player's profile. Only a success reaches the callback.</summary>
public sealed class GetUserDataApiData(Action<CallBackResponse<UserProfileEntity>>? callback, int? userID = null)
    : ApiDataNoParam<UserProfileEntity>(callback)
{
    /// <summary>Not sent: the token says whose profile it is.</summary>
    public int? userID { get; } = userID;

    public override string ApiCallSuffix => "user-data";

    protected override bool ReadsBody => true;

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasSucceeded)
            Deliver(Read(response));
    }
}
