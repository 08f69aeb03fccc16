using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>One player's best score and statistics on a level. The player's own can be shared.</summary>
public sealed class LeaderBoardProfilePopup(CountryFlagsSO countryFlags) : SlidingPopup
{
    private const float SpinnerSeconds = 0.15f;
    private const string OwnGamesNotCounted = "Games played before you registered are not counted.";
    private const string GamesNotCounted = "Games played before registering are not counted.";

    private bool _isMine;

    public required Node ShareScoreContent { get; init; }
    public required StatisticsLabels Statistics { get; init; }
    public required Image CountryFlag { get; init; }
    public required Label NameLabel { get; init; }
    public required Label HighScoreLabel { get; init; }
    public required LoadingWheel LoadingSpinner { get; init; }

    /// <summary>Shown where nothing is known of the statistics, which by themselves would say nothing but dashes.</summary>
    public required Label NotCountedNote { get; init; }

    public void FillUserInfo(LevelRankingsEntity entity)
    {
        _isMine = entity.isMine;
        ShareScoreContent.SetActive(entity.isMine);
        CountryFlag.Picture = countryFlags.GetSprite(entity.country);
        NameLabel.Text = entity.isMine ? $"{entity.name} (you)" : entity.name ?? "";
        HighScoreLabel.Text = $"{entity.highScore}";
    }

    /// <summary>Of a single level, what counts as completed is how often it was won.</summary>
    public void FillStats(ProfileStats stats)
    {
        Statistics.Show(stats with { CompletedLevels = stats.CompletedTimes });
        NotCountedNote.Text = _isMine ? OwnGamesNotCounted : GamesNotCounted;
        NotCountedNote.Node.SetActive(!StatisticsLabels.AreKnown(stats));
    }

    protected override void OnCreate() => ListenForLife(AnimationOnMoveInComplete, () => StartRoutine(Reveal()));

    private IEnumerator<Wait> Reveal()
    {
        LoadingSpinner.OnStart();
        yield return Wait.Seconds(SpinnerSeconds);
        LoadingSpinner.OnStop();
    }
}
