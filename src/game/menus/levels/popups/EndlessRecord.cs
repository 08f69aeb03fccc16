using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The best score that anyone has in the endless mode.</summary>
internal static class EndlessRecord
{
    private static readonly RankingParameters FirstPlace = new(LevelProgress.EndlessLevel, Page: 1, PerPage: 1);

    /// <summary>Answers null when there is no score or no backend, and not at all once the asker has been destroyed.</summary>
    public static void Fetch(IMortal asker, Action<int?> onAnswer) =>
        APIManager.Instance?.GetRankings(new GetUserScoreApiData(FirstPlace, response =>
        {
            if (asker.IsAlive)
                onAnswer(response is { HasSucceeded: true, Data: [var best, ..] } ? best.highScore : null);
        }));
}
