/*
 * Walks through the settings of the whole game: pages, sound switch, links, support mail and the
 * notices shown when a link cannot be opened. Games made with Fixtures.Links have addresses set
 * up, while a plain TestGame has none, and the tests use that difference to reach both outcomes.
 * Outcomes are read from the machine, which records opened links, log lines and the clipboard, and
 * from the texts on screen. Games that share a machine also share its preferences.
 */
using System.Web;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SettingsTests
{
    private static readonly string[] Titles = ["About Vantrel", "About Quendry", "Terms of service", "Privacy policy"];

    [Fact]
    public void Every_page_scrolls_starts_at_its_top_and_leads_back_to_where_it_was_reached_from()
    {
        using var game = new TestGame().AtSettings();

        Read<AboutQuendryState>("About Quendry").GoBackTo<MainSettingsState>();
        Read<AboutVantrelState>("About Vantrel");
        Read<TermsOfServicesState>("Terms of service").GoBackTo<AboutVantrelState>();
        // The page was left scrolled to its end by Read, so 1, which is the top, shows that coming
        // back to it starts it over.
        Assert.Equal(1, game.Find<ScrollableText>().Node.Get<ScrollView>().NormalizedPosition.Y);
        Read<PrivacyPolicyState>("Privacy policy");
        Assert.True(game.Shows("No support address is set up for this copy of Vantrel."));
        // The privacy policy was reached from About Vantrel, so Done has to lead there and not to
        // the main settings.
        game.Open<AboutVantrelState>("Done").GoBackTo<MainSettingsState>().GoBackTo<StartScreenMainState>();

        Assert.Equal(["Play", "Rankings", "Profile", "Settings"], game.Controls.Select(control => control.Node.Name));
        // A click outside the card closes the settings as well.
        game.AtSettings().Click(new Vector2(100, 100));
        game.AtStartScreen();

        TestGame Read<TState>(string title) where TState : SettingsPageState
        {
            game.Open<TState>(title);
            // The page About Vantrel also carries the titles of other pages as captions of its
            // links, so the first title found has to be the heading.
            Assert.Equal(title, game.Texts.First(Titles.Contains));
            var page = game.Find<ScrollableText>().Node.Get<ScrollView>();
            Assert.Equal(1, page.NormalizedPosition.Y);
            // A hundred notches go past the end of the page, so the position must come to rest at
            // 0, its lower limit.
            game.TurnWheel(Screen.Center, notches: -100).Advance(seconds: 1);
            Assert.Equal(0, page.NormalizedPosition.Y, tolerance: 0.001);
            return game;
        }
    }

    [Fact]
    public void Sound_that_is_switched_off_stays_off_after_a_restart()
    {
        using var machine = new TestMachine();
        // The first game is disposed before the second starts on the same machine, so the switch
        // can only be remembered through what was stored.
        using (var first = new TestGame(machine).AtSettings())
            first.Click("Sound");

        using var game = new TestGame(machine).AtSettings();
        Assert.Equal((false, "icons/sound-off badges/switch-off"), State());
        game.Click("Sound").Advance(seconds: 1);
        Assert.Equal((true, "icons/sound-on badges/switch-on"), State());

        (bool IsHeard, string Pictures) State()
        {
            // Listens to the mixer's real output: a single sample other than zero counts as heard.
            // The switch and the sound could otherwise disagree unnoticed.
            var samples = new float[SoundMixer.SampleRate];
            Mixer.Render(samples);
            // "-o" picks out the pictures that end in -on or -off and leaves out the rest of the
            // control.
            var pictures = game.Control("Sound")!.Node.FindBelow<Image>().Select(image => image.Picture?.Name)
                .Where(name => name is not null && name.Contains("-o", StringComparison.Ordinal));
            return (samples.Any(sample => sample != 0), string.Join(' ', pictures));
        }
    }

    [Fact]
    public void Double_clicks_open_each_link_and_share_the_game_once()
    {
        using var game = new TestGame(settings: Fixtures.Links);

        DoubleClick(game.AtSettings(), "Website");
        DoubleClick(game, "Share the game");
        DoubleClick(game, "Support");
        DoubleClick(game.Open<AboutQuendryState>("About Quendry"), "Visit Quendry");
        DoubleClick(game.GoBackTo<MainSettingsState>(), "Rate the game");

        // Cutting at the question mark drops the subject and body of the mail, which another test
        // covers. The list is exact, so a link opened twice by a double click fails.
        Assert.Equal(
            ["https://vantrel.test/", "mailto:support@vantrel.test", "https://quendry.test/"],
            game.Machine.OpenedLinks.Select(link => link.Split('?')[0]));
        Assert.Equal(
            "I run an airport in Vantrel. Can you keep the skies safe? https://vantrel.test/?shared=game",
            game.Machine.ClipboardText);
        Assert.Equal(
            [
                "Opening the website: https://vantrel.test/",
                "Opening a mail to the support address: support@vantrel.test",
                "Opening the website of Quendry: https://quendry.test/",
            ],
            game.Machine.LogLines.Select(line => line.Message).Where(line => line.StartsWith("Opening", StringComparison.Ordinal)));
        Assert.Equal(
            ["SETTINGS_PRESSED_VISIT_SITE", "SETTINGS_SHARED_APP", "SETTINGS_PRESSED_RATE"],
            game.AnalyticsEvents.Select(logged => logged.Name).Where(name => name.Contains("SETTINGS")));
        // The second click of the double click must not have closed the prompt that the first one
        // opened.
        Assert.NotNull(game.Control("Star 1"));
    }

    [Fact]
    public void The_support_mail_is_escaped_and_names_the_player_once_they_are_signed_in()
    {
        using var backend = new TestBackend();
        using var machine = new TestMachine();
        // The name and system hold characters with a meaning in a query: unescaped, & would end
        // the body and add a bcc field, # would cut off the rest and + would be read as a space.
        machine.Host = machine.Host with { Device = new DeviceInfo("PC", "Zoë & co#1&bcc=x@y.z", "Desktop", "OS 1+2") };
        var player = backend.AddPlayer("Ada");
        using var game = new TestGame(machine, backend.Settings with { SupportAddress = Fixtures.Links.SupportAddress }).AtSettings();

        game.Click("Support");
        // The same button is clicked before and after signing in, so the two mails may differ only
        // in the userId line.
        game.SignIn(player).Click("Support");

        const string device =
            "Device name: Zoë & co#1&bcc=x@y.z\nDevice model: PC\nDevice type: Desktop\nDevice OS: OS 1+2\n\n\n\n\n\n";
        Assert.All(machine.OpenedLinks, link => Assert.Contains("?subject=Vantrel%20support&body=", link));
        Assert.Equal(
            [device, $"userId: {player.Id}\n{device}"],
            machine.OpenedLinks.Select(BodyOf));
    }

    [Theory]
    [InlineData("No browser could be opened. Visit https://vantrel.test/", "Website")]
    [InlineData("No mail program could be opened. Write to support@vantrel.test", "Support")]
    [InlineData(
        "No browser could be opened. Visit https://store.test/vantrel", "Rate the game", "Star 5", "Review on Play Store")]
    [InlineData("No mail program could be opened. Write to feedback@vantrel.test", "Rate the game", "Star 1", "Send feedback")]
    public void A_link_that_nothing_can_open_is_shown_instead(string notice, params string[] clicks)
    {
        using var game = new TestGame(settings: Fixtures.Links).AtSettings();
        // Links are refused only from here on, after the settings are open.
        game.Machine.CanOpenLinks = false;

        foreach (var caption in clicks)
            game.Click(caption);

        Assert.Contains(notice, game.Advance(seconds: 1).Texts);
    }

    [Theory]
    [InlineData("website", "Website")]
    [InlineData("support address", "Support")]
    [InlineData("store page", "Rate the game", "Star 5", "Review on Play Store")]
    [InlineData("feedback address", "Rate the game", "Star 1", "Send feedback")]
    [InlineData("website of Quendry", "About Quendry", "Visit Quendry")]
    public void A_link_that_this_copy_has_not_set_up_says_so_and_logs_it(string link, params string[] clicks)
    {
        using var game = new TestGame().AtSettings();

        Node? button = null;
        foreach (var caption in clicks)
        {
            // The node is taken before the click, since an answered rating card closes and its
            // button could no longer be found by caption. After the loop it is the button clicked
            // last.
            button = game.Control(caption)?.Node;
            game.Click(caption).Advance(seconds: 1);
        }

        // Single also checks that exactly one notice is up.
        var notice = game.Find<Notices>().Node.FindBelow<Label>().Single();
        Assert.Equal((true, $"No {link} is set up for this copy of Vantrel."), (game.Shows(notice.Text), notice.Text));
        Assert.Empty(game.Machine.OpenedLinks);
        Assert.True(game.Machine.HasLogged($"No {link} is set up"));
        // Where the button's card stays, as the rating's goes once it has been answered.
        var card = CardOf(button!);
        Assert.False(
            card.IsActive && OnScreen(CardOf(notice.Node)).Overlaps(OnScreen(card)), $"The notice lies on the card of {clicks[^1]}");
    }

    /// <summary>The outermost card that holds it.</summary>
    private static Node CardOf(Node node)
    {
        // The walk starts at the node itself and goes on to the root, each further Panel replacing
        // the last. A node without any Panel around it has no result, so callers pass only nodes
        // that lie on a card.
        Node? card = null;
        for (Node? above = node; above is not null; above = above.Parent)
            card = above is Panel ? above : card;
        return card!;
    }

    private static Rect OnScreen(Node node)
    {
        // The corners are sorted after the conversion, because an axis that runs the other way on
        // screen would swap the smaller and the larger one.
        var (min, max) = (Canvas.ToScreen(node, node.Box.WorldRect.Min), Canvas.ToScreen(node, node.Box.WorldRect.Max));
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>
    /// Parsing undoes the escaping just as a mail program would, so a character left unescaped
    /// shows up as a changed or shortened body.
    /// </summary>
    private static string? BodyOf(string mailto) =>
        HttpUtility.ParseQueryString(new Uri(mailto).Query)["body"]?.ReplaceLineEndings("\n");

    /// <summary>
    /// The second click goes to where the pointer already is, not to the caption, so it lands on
    /// whatever the first click has brought there.
    /// </summary>
    private static void DoubleClick(TestGame game, string caption) =>
        game.Click(caption).Advance(seconds: 0.1f).Click(Pointer.Position).Advance(seconds: 1);
}
