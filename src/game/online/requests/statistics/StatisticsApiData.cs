using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Reads statistics by a path of their own, for which the client has no operation.</summary>
public sealed class StatisticsApiData(Action<CallBackResponse<ProfileStats>>? callback) : ApiDataNoParam<ProfileStats>(callback)
{
    public override string ApiCallSuffix => "/statistics";

    protected override bool ReadsBody => true;
}
