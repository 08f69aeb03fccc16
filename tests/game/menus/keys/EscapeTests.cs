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
        game.Rested();

        game.Hit(Key.Escape).AdvanceUntil(() => game.MenuScreen?.GetType() == backTo);
    }

    [Fact]
    public void Escape_during_the_zoom_into_the_tower_is_refused_as_the_back_button_would_be()
    {
        using var game = new TestGame().AtStartScreen();

        game.Click("Play").Hit(Key.Escape).Advance(seconds: 0.3f).Hit(Key.Escape).Advance(seconds: 3);

        Assert.IsType<LevelSelectionChoosingState>(game.MenuScreen);
    }

    [Theory, InlineData("Rate the game"), InlineData("Rate the game", "Star 2")]
    public void Escape_answers_the_rating_prompt_as_its_cancel_button(params string[] clicks)
    {
        using var game = new TestGame().AtSettings();
        game.ClickThrough(clicks);

        game.Hit(Key.Escape).Advance(seconds: 1);

        Assert.False(game.Shows("Enjoying Vantrel?") || game.Shows("Thank you!"));
        Assert.IsType<MainSettingsState>(game.MenuScreen);
    }

    [Fact]
    public void In_a_form_escape_first_takes_the_keyboard_from_the_field_and_then_goes_back()
    {
        using var backend = new TestBackend();
        using var game = TestGame.Online(backend).AtEmailLogin();
        Assert.NotNull(game.Runtime.Ui.Focus);

        game.Hit(Key.Escape).Advance(seconds: 1);
        Assert.Null(game.Runtime.Ui.Focus);
        Assert.IsType<EmailLoginState>(game.MenuScreen);

        game.Hit(Key.Escape);
        game.AwaitScreen<LoginState>();
    }
}
