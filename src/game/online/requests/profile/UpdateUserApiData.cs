/*
 * Sends the profile fields, and keeps the queue of offline changes in step with the outcome. A
 * change made directly clears the owner's queued ones, and is queued itself if it fails; one
 * replayed from the queue leaves the queue alone. Either way the callback hears the outcome.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.OfflinePackage;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Changes the profile. A change that fails is queued, unless it came from the queue.</summary>
public sealed class UpdateUserApiData(UserUpdateData data, bool fromPackage, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<UserUpdateData, NoResponse>(data, callback)
{
    /// <summary>
    /// Taken when the request is made, as another player may be signed in by the time the answer
    /// comes.
    /// </summary>
    private readonly int? _owner = OfflinePackageManager.CurrentOwner;

    public override string ApiCallSuffix => "update-user-data";

    protected override OrderedDictionary<string, string> PopulateParameters(UserUpdateData data) => new()
    {
        [ParameterNames.displayName] = data.name ?? "",
        [ParameterNames.age] = data.age ?? "",
        [ParameterNames.gender] = Text(data.gender),
        [ParameterNames.countryOfOrigin] = data.country ?? "",
        [ParameterNames.educationLevel] = data.education ?? "",
    };

    protected override void _Response(APICallBackResponse response)
    {
        if (!response.HasFinished)
            return;
        DebugExtended.Log(DebugExtended.TYPE.ERROR, $"response code: {response.ResponseCode}");
        if (!fromPackage)
        {
            // This change replaces the queued ones, whether it succeeded or not. Removal must come
            // before saving, or it would take the new package away too.
            OfflinePackageManager.RemoveProfileChanges(_owner);
            if (response.HasFailed)
                OfflinePackageManager.SavePackage(new UserDataUpdatePackage(data) { userId = _owner });
        }
        DeliverOutcome(response);
    }
}
