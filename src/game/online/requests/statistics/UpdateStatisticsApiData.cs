/*
 * Sends the figures of one game. A success goes to the callback. A failure is saved as an offline
 * package and does not reach the callback from here; if the upload already came from a package,
 * nothing more is done with it in this class.
 */
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.OfflinePackage;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Uploads the statistics of one game. An upload that fails is queued, unless it came from the queue.</summary>
public sealed class UpdateStatisticsApiData(TrackingData data, bool fromPackage, Action<CallBackResponse<NoResponse>>? callback)
    : ApiData<TrackingData, NoResponse>(data, callback)
{
    /// <summary>
    /// Fixed when the request is made, so that a failed upload is saved for the player who was
    /// current then, even if another has signed in since.
    /// </summary>
    private readonly int? _owner = OfflinePackageManager.CurrentOwner;

    public override string ApiCallSuffix => "add-user-stats";

    /// <summary>
    /// The cast drops the fraction of the play time, so 93.8 is sent as 93. The average landing
    /// time keeps its fraction.
    /// </summary>
    protected override OrderedDictionary<string, string> PopulateParameters(TrackingData data) => new()
    {
        [ParameterNames.level] = Text(data.LevelIndex),
        [ParameterNames.playTime] = Text((int)data.PlayTime),
        [ParameterNames.levelCompleted] = Text(data.IsLevelWon),
        [ParameterNames.planesLanded] = Text(data.PlanesLanded),
        [ParameterNames.planesDeparted] = Text(data.PlanesDeparted),
        // The backend takes the total under this name, and divides.
        [ParameterNames.tapsPerPlane] = Text(data.TotalTaps),
        [ParameterNames.averageLandingTime] = Real(data.AverageTimeToLand),
        [ParameterNames.noiseComplaints] = Text(data.NoiseComplaints),
        [ParameterNames.delayedPlanes] = Text(data.DelayedPlanes),
    };

    protected override void _Response(APICallBackResponse response)
    {
        if (response.HasSucceeded)
            DeliverOutcome(response);
        else if (response.HasFailed && !fromPackage)
            OfflinePackageManager.SavePackage(new GameStatisticsPackage(data) { userId = _owner });
    }
}
