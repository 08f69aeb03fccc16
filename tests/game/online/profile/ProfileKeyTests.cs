/*
 * Checks that Escape undoes one layer per press, from an open picker through the edit and the
 * account cards to leaving the profile. A single test walks this path in order, and each step
 * relies on the state that the one before it left.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ProfileKeyTests : ProfileTest
{
    [Fact]
    public void Escape_closes_the_innermost_card_first_and_then_leaves_the_profile()
    {
        OpenProfile(new(name: "Ada"));

        Game.ClickThrough("Edit", "Age").Hit(Key.Escape).Advance(seconds: 1);
        Assert.Null(Game.Control("Confirm"));
        Assert.NotNull(Game.Control("Save"));

        // The first press ends the typing and keeps the text; it takes a second one to cancel the
        // edit and bring Ada back.
        Game.Fill("Name", "Grace").Hit(Key.Escape).Advance(seconds: 1);
        Assert.Equal("Grace", Game.Typed("Name"));
        Game.Hit(Key.Escape).Advance(seconds: 1);
        Assert.NotNull(Game.Control("Edit"));
        Assert.Equal("Ada", Form.NameInputField.Content);

        Game.ClickThrough("Account").Hit(Key.Escape).Advance(seconds: 1);
        Assert.Null(Game.Control("Log out"));
        Game.ClickThrough("Account", "Log out").Hit(Key.Escape).Advance(seconds: 1);
        Assert.IsType<AboutMeState>(Game.MenuScreen);

        Game.AdvanceUntil(() => Game.Control("Back") is not null);
        Game.Hit(Key.Escape);
        Game.AwaitScreen<Menus.StartScreenMainState>();
    }
}
