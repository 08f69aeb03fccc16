/*
 * Shows one ranking entry and reports clicks on it. LeaderBoardScroll creates the row, fills it
 * through FillInformations and reads Rank back to check which entry may come next. A click sends
 * the stored entity through UIEventManager to LeaderboardPopup, under an event that depends on
 * whose row this is.
 */
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>One row of a ranking. The first three wear a medal in place of their number.</summary>
public sealed class LeaderBoardElement(bool isPlayerProfile, SoundEffect buttonCue) : Component
{
    private static readonly Color OddBackground = new(0.95f, 0.96f, 0.97f);

    private readonly bool _isPlayerProfile = isPlayerProfile;
    private readonly SoundEffect _buttonCue = buttonCue;
    private LevelRankingsEntity? _infos;

    public required Image Background { get; init; }
    public required Image CountryFlag { get; init; }
    public required Label RankingLabel { get; init; }
    public required Label NameLabel { get; init; }
    public required Label ScoreLabel { get; init; }
    public required Button BackgroundButton { get; init; }
    public required Image Medal { get; init; }

    /// <summary>Gold, silver and bronze.</summary>
    public required IReadOnlyList<Picture> Medals { get; init; }

    public int Rank
    {
        get;
        private set
        {
            field = value;
            RankingLabel.Text = $"{value}";
            // The stripe follows the rank and not the place in the list, so rows added above leave
            // it unchanged.
            Background.Color = int.IsOddInteger(value) ? OddBackground : Color.White;
            // Rank 3 takes the medal at index 2; rank 4 lies past the end and gives null, which
            // brings the number back.
            Medal.Picture = Medals.ElementAtOrDefault(value - 1);
            Medal.Node.SetActive(Medal.Picture is not null);
            RankingLabel.Node.SetActive(Medal.Picture is null);
        }
    }

    public void FillInformations(LevelRankingsEntity entity, Picture flag)
    {
        // Clicks pass on this very object, because LeaderboardPopup compares references to
        // recognise the last clicked row.
        _infos = entity;
        Rank = entity.position;
        NameLabel.Text = entity.name ?? "";
        ScoreLabel.Text = $"{entity.highScore}";
        CountryFlag.Picture = flag;
    }

    public LevelRankingsEntity? GetInfos() => _infos;

    protected override void OnEnable() => Listen(BackgroundButton.Clicked, HandleClicked);

    private void HandleClicked()
    {
        _buttonCue.Play();
        DebugExtended.Log($"Clicked on : {_infos?.name}");
        UIEventManager.Invoke(_isPlayerProfile ? UIEvent.LeaderboardUserPressed : UIEvent.LeaderboardOtherProfilePressed, _infos);
    }
}
