using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>One player's best score and statistics on a level. The player's own can be shared.</summary>
public sealed class LeaderBoardProfilePopup(CountryFlagsSO countryFlags) : SlidingPopup
{
    private const float SpinnerSeconds = 0.15f;

    public required Node ShareScoreContent { get; init; }
    public required StatisticsLabels Statistics { get; init; }
    public required Image CountryFlag { get; init; }
    public required Label NameLabel { get; init; }
    public required Label HighScoreLabel { get; init; }
    public required LoadingWheel LoadingSpinner { get; init; }

    public void FillUserInfo(LevelRankingsEntity entity)
    {
        ShareScoreContent.SetActive(entity.isMine);
        CountryFlag.Picture = countryFlags.GetSprite(entity.country);
        NameLabel.Text = entity.isMine ? $"{entity.name} (you)" : entity.name ?? "";
        HighScoreLabel.Text = $"{entity.highScore}";
    }

    /// <summary>Of a single level, what counts as completed is how often it was won.</summary>
    public void FillStats(ProfileStats stats) => Statistics.Show(stats with { CompletedLevels = stats.CompletedTimes });

    protected override void OnCreate() => ListenForLife(AnimationOnMoveInComplete, () => StartRoutine(Reveal()));

    private IEnumerator<Wait> Reveal()
    {
        LoadingSpinner.OnStart();
        yield return Wait.Seconds(SpinnerSeconds);
        LoadingSpinner.OnStop();
    }
}
