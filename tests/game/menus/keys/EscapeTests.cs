/*
 * Presses Escape and Enter on various menu screens and checks which screen, prompt or field
 * reacts. The tests first bring the game to a screen, let it come to rest where a transition would
 * interfere, then press the key and wait for the expected menu state. Covered are plain back
 * navigation, a transition in progress, the rating prompt, a standing notice above a screen, and a
 * form whose field has the keyboard.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class EscapeTests
{
    [Theory]
    [InlineData("settings", typeof(StartScreenMainState))]
    [InlineData("about", typeof(MainSettingsState))]
    [InlineData("tower", typeof(StartScreenMainState))]
    [InlineData("details", typeof(LevelSelectionChoosingState))]
    public void Escape_goes_where_the_back_button_leads(string screen, Type backTo)
    {
        using var game = screen switch
        {
            "settings" => new TestGame().AtSettings(),
            "about" => new TestGame().AtSettings().Open<AboutVantrelState>("About Vantrel"),
            "tower" => new TestGame().AtLevelSelection(),
            _ => MenuPlay.InTower(unlocked: 3).OpenDetails(level: 2),
        };
        // A screen still in transition may refuse Escape, as the zoom into the tower does, so the
        // key waits until the screen has settled.
        game.Rested();

        game.Hit(Key.Escape).AdvanceUntil(() => game.MenuScreen?.GetType() == backTo);
    }

    [Fact]
    public void Escape_during_the_zoom_into_the_tower_is_refused_as_the_back_button_would_be()
    {
        using var game = new TestGame().AtStartScreen();

        // Escape comes once right after the click and once 0.3 seconds into the zoom; neither may
        // stop the player from arriving in the tower.
        game.Click("Play").Hit(Key.Escape).Advance(seconds: 0.3f).Hit(Key.Escape).Advance(seconds: 3);

        Assert.IsType<LevelSelectionChoosingState>(game.MenuScreen);
    }

    /// <summary>
    /// The second row goes on to a rating of two stars, so Escape is tried on the follow-up prompt
    /// too.
    /// </summary>
    [Theory, InlineData("Rate the game"), InlineData("Rate the game", "Star 2")]
    public void Escape_answers_the_rating_prompt_as_its_cancel_button(params string[] clicks)
    {
        using var game = new TestGame().AtSettings();
        game.ClickThrough(clicks);

        game.Hit(Key.Escape).Advance(seconds: 1);

        // The prompt must be gone while the settings stay: an Escape that also reached the screen
        // beneath would have left them.
        Assert.False(game.Shows("Enjoying Vantrel?") || game.Shows("Thank you!"));
        Assert.IsType<MainSettingsState>(game.MenuScreen);
    }

    // In the tower Enter would open the level in the middle, on a page of the settings Escape would press "Done", and in the form
    // the field that has the keyboard would send it on Enter.
    [Theory]
    [InlineData("tower", Key.Enter, typeof(StartScreenMainState))]
    [InlineData("terms", Key.Escape, typeof(AboutVantrelState))]
    [InlineData("form", Key.Enter, typeof(LoginState))]
    public void A_standing_notice_takes_its_keys_before_the_screen_beneath_which_stays_as_it_was(
        string screen, Key key, Type backTo)
    {
        const string Notice = "Your session has ended.";
        using var backend = new TestBackend();
        using var game = screen switch
        {
            "tower" => new TestGame().AtLevelSelection(),
            "terms" => new TestGame().AtSettings().Open<AboutVantrelState>("About Vantrel")
                .Open<TermsOfServicesState>("Terms of service"),
            _ => TestGame.Online(backend).AtEmailLogin().FillLogin("ada@example.com", "Guess1234"),
        };
        game.Rested();
        // Keeping the state object itself lets Assert.Same notice a screen that was left and
        // entered anew, which a comparison of types would miss.
        var beneath = game.MenuScreen;

        Core.StandingNotice.Show(Notice);
        game.Advance(seconds: 1).Hit(key).Advance(seconds: 1);

        Assert.False(game.Shows(Notice));
        Assert.Same(beneath, game.MenuScreen);
        // This message would show that Enter had got through to the form and sent the login.
        Assert.False(game.Shows("Incorrect email and password combination"));
        // With the notice gone, Escape must work on the screen beneath again, which rules out a
        // notice that goes on swallowing keys.
        game.Hit(Key.Escape).AdvanceUntil(() => game.MenuScreen?.GetType() == backTo);
    }

    [Fact]
    public void In_a_form_escape_first_takes_the_keyboard_from_the_field_and_then_goes_back()
    {
        using var backend = new TestBackend();
        using var game = TestGame.Online(backend).AtEmailLogin();
        // The form opens with a field focused; without that the first Escape would already go back
        // and the test would prove nothing.
        Assert.NotNull(game.Runtime.Ui.Focus);

        game.Hit(Key.Escape).Advance(seconds: 1);
        Assert.Null(game.Runtime.Ui.Focus);
        Assert.IsType<EmailLoginState>(game.MenuScreen);

        game.Hit(Key.Escape);
        game.AwaitScreen<LoginState>();
    }
}
