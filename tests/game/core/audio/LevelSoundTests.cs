/*
 * Plays levels and menus and looks at the clips in the Mixer to check which sounds belong to which
 * moment. The clock picks the ambience, a pause silences it, and a change of scene ends what the
 * level had started.
 */
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelSoundTests
{
    private static string[] Ambience =>
        [.. Mixer.Playing.Select(clip => clip.Name).Where(name => name.StartsWith("ambience/")).Order()];

    [Fact]
    public void The_ambience_follows_the_clock_holds_in_a_pause_and_starts_afresh_on_a_replay()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway with { InitialHour = 12 });
        game.Step(2);
        Assert.Equal(["ambience/day", "ambience/rooster"], Ambience);

        // The clock moves to 23 right before the pause, so the night is expected only after the
        // resume.
        UIEventManager.Invoke(UIEvent.SetClock, 23f);
        game.Click("Pause");
        Assert.Empty(Ambience);

        game.Click("Resume").Advance(1);
        Assert.Equal(["ambience/night"], Ambience);

        // A restart goes back to the initial hour of 12, and the rooster, which is heard at the
        // start, sounds again.
        game.Click("Pause").Click("Restart").Advance(1);
        Assert.Equal(["ambience/day", "ambience/rooster"], Ambience);
    }

    [Fact]
    public void The_ambience_of_a_level_that_waits_for_the_player_outlasts_the_menu()
    {
        // The level is opened but not started, so it is still waiting for the player.
        using var game = new TestGame().Open(level: 1);
        game.Advance(3);
        Assert.Equal(["ambience/day"], Ambience);
    }

    [Fact]
    public void A_button_of_the_menu_clicks_once()
    {
        using var game = new TestGame().AtStartScreen();
        List<string> started = [];
        Mixer.ClipStarted.AddListener(clip => started.Add(clip.Name));

        game.Click("Play");

        Assert.StartsWith("interface/click", Assert.Single(started));
    }

    [Fact]
    public void Nothing_of_a_level_sounds_on_in_the_menu()
    {
        using var game = TestGame.InLevel(3);
        game.Advance(0.5f);
        var level = Mixer.Playing.ToList();
        Assert.Contains(level, clip => clip.Name == "level/start");

        game.SwitchTo(SceneIndex.MenuScene).Step(2);
        // Only clips that played in the level are looked for, since the menu may have sounds of
        // its own.
        Assert.Empty(Mixer.Playing.Intersect(level));
    }
}
