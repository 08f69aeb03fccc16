/*
 * Plays the rating prompt inside the whole game: opened from the settings, answered with stars,
 * dismissed at awkward moments and raised by the count of starts. The tests that close it end in
 * AssertClosedAndOpensAfresh, which checks that the settings are back and that a second opening
 * begins at the stars. The test of the fifth start runs several games on one machine, whose
 * preferences carry the count from one to the next.
 */
using nl.Orvek.Vantrel.UI.FlowManagement;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RatingPromptTests
{
    private const string Question = "Enjoying Vantrel?";
    private const string Thanks = "Thank you!";

    /// <summary>
    /// Near the corner of the screen, where a click meets the dim and not a card.
    /// </summary>
    private static readonly Vector2 BesideTheCard = new(100, 100);

    [Theory]
    [InlineData("", "Not now")]
    [InlineData("", "Star 2", "No, thanks")]
    [InlineData("https://store.test/vantrel", "Star 5", "Review on Play Store")]
    [InlineData(
        "mailto:feedback@vantrel.test?subject=Vantrel feedback&body=\n\nUser Rating: 3/5\n"
        + "Device name: rig\nDevice model: Test rig\nDevice type: Desktop\nDevice OS: Any\n",
        "Star 3",
        "Send feedback")]
    public void Every_answer_closes_the_prompt_and_opens_what_it_stands_for(string link, params string[] clicks)
    {
        using var game = new TestGame(settings: Fixtures.Links).AtSettings();

        foreach (var caption in clicks.Prepend("Rate the game"))
            game.Click(caption);

        AssertClosedAndOpensAfresh(game);
        // The links are joined, so a second one opened by mistake would show up as extra text.
        // Unescaping and plain line endings let the expected mail be written as it reads.
        Assert.Equal(link, Uri.UnescapeDataString(string.Concat(game.Machine.OpenedLinks)).ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("Rate the game", 0.3f)]
    [InlineData("Star 4", 0.1f)]
    [InlineData("Star 4", 0.3f)]
    public void A_click_on_the_dim_while_a_card_fades_closes_everything(string lastClick, float secondsLater)
    {
        using var game = new TestGame().AtSettings();
        // Distinct keeps the case whose last click is "Rate the game" from clicking it twice.
        foreach (var caption in new[] { "Rate the game", lastClick }.Distinct())
            game.Click(caption);

        game.Advance(secondsLater).Click(BesideTheCard);

        AssertClosedAndOpensAfresh(game);
    }

    [Fact]
    public void Closing_while_the_dim_comes_up_takes_it_away_again()
    {
        using var game = new TestGame().AtSettings();

        // A tenth of a second after the click the dim is still on its way up, so closing has to
        // turn a running fade round.
        game.Click("Rate the game").Advance(seconds: 0.1f).Find<RatingPopupManager>().CloseRating();

        AssertClosedAndOpensAfresh(game);
    }

    [Fact]
    public void The_prompt_comes_by_itself_at_the_fifth_start_only()
    {
        // With 3 starts stored, the next ones are the fourth, fifth and sixth, so only the middle
        // one may ask.
        using var machine = new TestMachine().WithPreferences(("Orvek.Quillory.Counter0", 3));

        Assert.Equal([false, true, false], [AsksAtNextStart(), AsksAtNextStart(), AsksAtNextStart()]);

        bool AsksAtNextStart()
        {
            using var game = new TestGame(machine).AtStartScreen();
            return game.Advance(seconds: 5).Control("Star 1") is not null;
        }
    }

    [Fact]
    public void A_review_that_falls_due_does_not_disturb_a_prompt_that_is_open()
    {
        using var game = new TestGame().AtSettings();
        game.Click("Rate the game").Click("Star 5").Advance(seconds: 1);

        Assert.True(Utils.Quillory.UserFeedbackManager.Instance.ActivatePopup(RatingPopupManager.CounterID));

        // The tuple is evaluated from left to right, so the second passes before either text is
        // looked for. The thanks must still be there and the question must not have replaced them.
        Assert.Equal((false, true), (game.Advance(seconds: 1).Shows(Question), game.Shows(Thanks)));
    }

    private static void AssertClosedAndOpensAfresh(TestGame game)
    {
        Assert.NotNull(game.Advance(seconds: 1).Control("Sound"));
        game.Click("Rate the game").Advance(seconds: 1);
        Assert.Equal((true, false), (game.Control("Star 1") is not null, game.Shows(Thanks)));
    }
}
