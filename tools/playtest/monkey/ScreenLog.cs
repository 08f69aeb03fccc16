/*
 * Samples the game's current screen at the end of frames and collects the distinct names, while
 * Current can be asked at any time.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Notes which screens of the menu, and which states of a level, a game passes through.</summary>
internal sealed class ScreenLog
{
    private const int FramesBetweenLooks = 15;

    private readonly TestGame _game;

    public ScreenLog(TestGame game)
    {
        _game = game;
        game.FrameEnded += () =>
        {
            // A screen that comes and goes between two looks is missed.
            if (Time.Frame % FramesBetweenLooks == 0 && Current is { } screen)
                Seen.Add(screen);
        };
    }

    public SortedSet<string> Seen { get; } = [];

    /// <summary>
    /// A level goes before the menu. Endings are told apart by their type, and a level without a
    /// state counts as the tutorial popup.
    /// </summary>
    public string? Current => Scenes.Find<GameManager>() switch
    {
        { CurrentState: GameOver } level => $"{nameof(GameOver)} ({level.GameOverType})",
        { } level => level.CurrentState?.GetType().Name ?? nameof(TutorialSkipPopup),
        null => _game.MenuScreen?.GetType().Name,
    };
}
