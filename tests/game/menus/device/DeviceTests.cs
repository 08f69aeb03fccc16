/*
 * Changes what the platform reports about keyboard and orientation and checks how the layout
 * responds. One test focuses the fields of the login form with and without a screen keyboard, the
 * other turns a padded page through four orientations.
 */
using nl.Orvek.Vantrel.Menus;
using static nl.Orvek.Engine.DeviceOrientation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DeviceTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_form_makes_way_only_for_a_keyboard_on_the_screen(bool hasScreenKeyboard)
    {
        using var backend = new TestBackend();
        using var game = TestGame.Online(backend).AtEmailLogin();
        // Escape takes the focus from the field, so the positions read next are those of a form at
        // rest.
        game.Hit(Key.Escape).Step();
        Node[] fields = [game.Control("Password")!.Node, game.Control("E-mail address")!.Node];
        var resting = fields.Select(field => field.Position.Y).ToArray();
        Platform.Handling.HasScreenKeyboard = hasScreenKeyboard;

        foreach (var (field, rest) in fields.Zip(resting))
        {
            field.Get<TextField>().Focus();
            game.Advance(seconds: 0.5f);
            // With a screen keyboard, whichever field has the focus is brought to the same height
            // of 400; without one it stays where it was.
            Assert.Equal(hasScreenKeyboard ? 400 : rest, field.Position.Y, tolerance: 0.1);
        }

        game.Hit(Key.Escape).Advance(seconds: 0.5f);
        Assert.Equal(resting[0], fields[0].Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void The_padding_follows_the_notch_from_one_landscape_to_the_other_and_ignores_portrait()
    {
        using var game = new TestGame().AtStartScreen();
        // The safe area leaves out 100 pixels on the left, which moves the centre of the page by
        // half of that, 50.
        var padding = new SafePadding(new Rect(new Vector2(100, 0), Screen.Size - new Vector2(100, 0)));
        var page = new Node("Page") { padding, new PaddingRotationHandler(padding) }.Stretched();
        Scenes.Add(Canvas.OnScreen("Canvas", 0).Holding(page));

        DeviceOrientation[] turns = [Portrait, LandscapeRight, FaceUp, LandscapeLeft];
        // Portrait keeps the initial 50, LandscapeRight mirrors it to -50, FaceUp leaves that
        // alone and LandscapeLeft brings back 50.
        Assert.Equal([50, -50, -50, 50], turns.Select(orientation =>
        {
            Platform.Handling.Orientation = orientation;
            game.Step();
            return page.Box.WorldRect.Center.X;
        }));
    }
}
