/*
 * Carries settings, profile, scores, rankings and statistics between the game and the backend. The
 * caller gets failures as well as successes through the callback in apiData. What differs is what
 * the player sees of a failure: nothing, a popup about the connection, or a report from
 * ReportByConnectivity. GetAndLog, Upload and AnswerOrReport hold the handling that several calls
 * share.
 */
using Enums;
using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.API;

public sealed partial class APIManager
{
    public void CheckSettings(GetUserSettingsApiData apiData) => GetAndLog(apiData, "settings");

    public void UpdateSettings(SetUserSettingsApiData apiData) => Post(apiData, apiData.Response);

    public void UpdateUserProfile(UpdateUserApiData apiData) => Upload(apiData);

    public void UpdateUserScore(UpdateScoreApiData apiData) => Upload(apiData);

    public void GetScore(LevelScoreApiData apiData) => Get(apiData, apiData.Parameters, apiData.Response);

    public void GetRankings(GetUserScoreApiData apiData) => Get(apiData, apiData.Parameters, response =>
    {
        // The caller is answered before the popup opens, and with the failure too.
        apiData.Response(response);
        if (response.HasFailed)
            OpenErrorPopup(LoginErrorType.NoInternet);
    });

    public void GetStatistics(GetUserStatsApiData apiData) =>
        Get(apiData, apiData.Parameters, response => AnswerOrReport(apiData, response));

    public void UpdateStatistics(UpdateStatisticsApiData apiData) => Post(apiData, WhenFinished(apiData, apiData.Response));

    public void GetUserNextLevel(NextLevelData apiData) => GetAndLog(apiData, "next level");

    /// <summary>
    /// A failure is only logged and handed to the caller; no popup opens. The second argument
    /// serves the log text alone: "next level" gives "Could not get user next level from the API".
    /// </summary>
    private void GetAndLog<T>(ApiDataNoParam<T> apiData, string what) => Get(apiData, x_csrfHeader, response =>
    {
        if (response.HasFailed)
            DebugExtended.Log(DebugExtended.TYPE.API, $"Could not get user {what} from the API");
        else
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"{what}: {response}");
        apiData.Response(response);
    });

    /// <summary>
    /// Takes only calls that are answered with NoResponse: nothing is read back, so the caller
    /// learns just whether the upload worked.
    /// </summary>
    private void Upload<TSend>(ApiData<TSend, NoResponse> apiData) => Post(apiData, WhenFinished(apiData, response =>
    {
        if (response.HasSucceeded)
        {
            foreach (var (key, value) in apiData.Parameters)
                DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Key = {key}, Value = {value}");
        }
        AnswerOrReport(apiData, response);
    }));

    /// <summary>
    /// The callback comes first and the report second, so a callback that throws would keep the
    /// report from being made.
    /// </summary>
    private void AnswerOrReport<T>(ApiDataNoParam<T> apiData, APICallBackResponse response)
    {
        apiData.Response(response);
        if (response.HasFailed)
            ReportByConnectivity();
    }
}
