/*
 * Checks the announcements for runway changes and wind that a level shows while it runs. Events
 * are scheduled at a level second, the game is advanced a few seconds beyond them, and the visible
 * texts are read.
 */
using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class AnnouncementTests
{
    private const string RunwayChange = "Runway availability changed.";

    /// <summary>
    /// Departing ends come before arriving ones: arriving "06 25" with departing "36" reads 36, 06
    /// and 25. One end takes the singular, none the closed sentence.
    /// </summary>
    [Theory]
    [InlineData("", "", "All runways are closed.")]
    [InlineData("06", "", "Runway 06 is open.")]
    [InlineData("06", "36", "Runways 36 and 06 are open.")]
    [InlineData("06 25", "36", "Runways 36, 06 and 25 are open.")]
    public void A_runway_change_names_the_ends_that_are_open(string arriving, string departing, string sentence)
    {
        var change = Fixtures.PatternChange(at: 1, Fixtures.Pattern(arriving, departing));
        using var game = TestGame.InLevel(Fixtures.Quiet.With(change));

        game.Advance(seconds: 4);

        Assert.True(game.Shows(RunwayChange) && game.Shows(sentence));
    }

    [Fact]
    public void Announcements_in_quick_succession_take_turns_each_with_its_own_sentence()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway.With(
            Fixtures.PatternChange(at: 1, Fixtures.Pattern(departing: "36")), Fixtures.Wind(at: 1, WindDirection.FromEast)));

        game.Advance(seconds: 4);
        Assert.True(game.Shows(RunwayChange) && game.Shows("open."));

        game.AdvanceUntil(() => game.Shows("km/h from East"));
    }

    [Fact]
    public void Wind_silences_runway_changes_but_not_beyond_a_reset()
    {
        // The look at 21 comes three seconds after the change at 18, as long as the other tests
        // wait. After the reset, the change at 1 must show again.
        using var game = TestGame.InLevel(Fixtures.OneRunway.With(
            Fixtures.PatternChange(at: 1), Fixtures.Wind(at: 10, WindDirection.FromEast), Fixtures.PatternChange(at: 18)));
        Assert.False(game.Advance(seconds: 21).Shows(RunwayChange));

        game.Flow.ResetState();

        Assert.True(game.AwaitLevel().Advance(seconds: 4).Shows(RunwayChange));
    }
}
