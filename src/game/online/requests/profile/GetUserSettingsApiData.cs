using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Reads the settings that are stored with the account.</summary>
public sealed class GetUserSettingsApiData(Action<CallBackResponse<SoundEffectEntity>>? callback)
    : ApiDataNoParam<SoundEffectEntity>(callback)
{
    public override string ApiCallSuffix => "settings";

    protected override bool ReadsBody => true;
}
