/*
 * Covers sharing out of the game and links that lead into it. The tests fire a UI event or call
 * ShareManager directly, let frames pass, and then read the clipboard, the files under "shared"
 * and the state of the screen. Rankings builds a bare screen for the ShareScore component, and
 * OpeningLink stands in for the link service so that a test can choose its answers.
 */
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SharingTests
{
    private const string Site = "https://vantrel.test/";
    private const string Link = Site + "?shared=score";

    /// <summary>
    /// The score is written without needless decimals and with a point: 860 stays "860" and 860.5
    /// keeps its half.
    /// </summary>
    [Theory, InlineData(860f, "860"), InlineData(860.5f, "860.5")]
    public void Sharing_a_result_copies_the_text_and_says_so_while_the_game_is_frozen(float score, string written)
    {
        using var rig = CoreRig.InMenu();
        Scenes.Add(new Node("Share") { new GameShareManager(() => score, Shares.Score) });
        // At scale 0 the notice must still appear and, four seconds later, be gone, so it cannot
        // depend on game time.
        Time.Scale = 0;
        UIEventManager.Invoke(UIEvent.ShareLeaderboard);
        rig.Advance(1);

        Assert.Equal($"Try to beat my score of {written}! ", rig.Machine.ClipboardText);
        Assert.True(rig.Shows("Copied to the clipboard"));
        Assert.False(rig.Advance(4).Shows("Copied to the clipboard"));
    }

    /// <summary>
    /// The player has a score for level 3 only, so level 4 drops the whole sentence instead of
    /// naming a score of zero.
    /// </summary>
    [Theory, InlineData(3, "And my score is 1250 points. "), InlineData(4, "")]
    public void The_rankings_share_a_snapshot_that_later_shares_do_not_attach_again(int level, string sentence)
    {
        using var backend = new TestBackend();
        using var machine = backend.AddPlayer("Ada").Scores(level: 3, 1250).SignedInOn(new TestMachine());
        using var rig = TestGame.Online(backend, machine).AwaitScene(SceneIndex.MenuScene).Settle();
        Scenes.Unload((int)SceneIndex.MenuScene);
        rig.Step();
        var share = Rankings(level);

        UIEventManager.Invoke(UIEvent.ShareButtonPressed);
        // Checked before any frame passes: the event itself shows the logo and hides the back
        // button for the picture. Both must be back as they were once sharing is over.
        Assert.Equal((true, false), (share.Quendrylogo.IsActive, share.BackButton.IsActive));
        rig.Settle().Advance(1);

        Assert.Equal($"I just played Vantrel. {sentence}Do you think you can do better? ", rig.Machine.ClipboardText);
        // A JPEG file begins with the bytes FF D8, so the snapshot really was encoded and not just
        // named so.
        Assert.Equal([0xff, 0xd8], Files.Read("shared/composite.jpg")[..2]);
        Assert.Equal((false, true), (share.Quendrylogo.IsActive, share.BackButton.IsActive));

        // The folder is cleared by each share: composite.jpg is gone here, and Image.png is gone
        // after the next share, which has no picture. Ordinal order puts the capital "I" before
        // "m".
        ShareManager.Share(Shares.Score.ShareData, thumbnail: Assets.Picture("brand/app-icon"));
        rig.Advance(1);
        Assert.Equal(["shared/Image.png", "shared/message.txt"], Files.List("shared").Order(StringComparer.Ordinal));

        ShareManager.Share(Shares.Game.ShareData);
        rig.Advance(1);
        Assert.Equal(["shared/message.txt"], Files.List("shared"));
    }

    [Fact]
    public void When_nothing_can_be_saved_the_text_is_still_copied_and_the_screen_comes_back()
    {
        using var rig = CoreRig.InMenu();
        var share = Rankings(level: 1);
        // Plain files now sit where folders of these names would have to be, so nothing can be
        // saved beneath them.
        Files.Write("temp", []);
        Files.Write("shared", []);

        UIEventManager.Invoke(UIEvent.ShareButtonPressed);
        rig.Advance(1);

        Assert.Contains("I just played Vantrel", rig.Machine.ClipboardText);
        Assert.True(share.BackButton.IsActive);
    }

    /// <summary>
    /// One space is always added after the description, even if it already ends in one, hence the
    /// two spaces after "game:". The link follows only when there is a site address.
    /// </summary>
    [Theory]
    [InlineData("", "Try out this game: ", "Try out this game:  ")]
    [InlineData("", "Try to beat my score of 860!", "Try to beat my score of 860! ")]
    [InlineData(Site, "Try out this game: ", $"Try out this game:  {Link}")]
    [InlineData(Site, "Try to beat my score of 860!", $"Try to beat my score of 860! {Link}")]
    public void The_text_is_followed_by_one_space_and_the_link_if_there_is_one(string site, string description, string shared)
    {
        using var game = new TestGame(settings: new GameSettings { SiteUrl = site }).Step();
        var share = Shares.Score.ShareData;
        share.Describe(description);
        ShareManager.Share(share);
        game.Step(5);

        Assert.Equal(shared, game.Machine.ClipboardText);
    }

    [Fact]
    public void Without_a_link_nothing_is_shared_but_the_caller_still_hears()
    {
        // "nowhere" is not a complete web address, so no link can be made from it. The share is
        // dropped and the clipboard stays empty, yet the callback must run exactly once so that
        // the caller is not left waiting.
        using var game = new TestGame(settings: new GameSettings { SiteUrl = "nowhere" }).Step();
        var calls = 0;
        ShareManager.Share(Shares.Game.ShareData, () => calls++);
        game.Step(5);

        Assert.Equal((1, ""), (calls, game.Machine.ClipboardText));
    }

    [Fact]
    public void Only_the_first_sound_answer_of_the_link_service_is_passed_on()
    {
        using var rig = new Rig();
        var service = new OpeningLink();
        var manager = Scenes.Add(new Node("Links")).Attach(new DeepLinkManager { Service = service });
        List<string> heard = [];
        manager.DeepLinkCallback.AddListener(data => heard.Add(data[LinkedContent.ClickedLink]));

        // A failed answer does not use up the one chance: "first" is still passed on after it.
        // "second" is then ignored, both for the listeners and for the analytics.
        service.Answer("failed", error: "offline");
        service.Answer("first");
        service.Answer("second");

        Assert.Equal(["first"], heard);
        Assert.Equal("APP_OPENED_FROM_DEEPLINK", Assert.Single(rig.AnalyticsEvents).Name);
    }

    /// <summary>
    /// Needs a running rig, as it adds to the open scenes. The logo starts hidden and the back
    /// button visible, the reverse of what is expected while the picture is taken. The level is
    /// handed over as a function, not as a fixed number.
    /// </summary>
    private static ShareScore Rankings(int level)
    {
        var screen = Scenes.Add(Canvas.OnScreen("Rankings"));
        return screen.Attach(new ShareScore(Shares.Score, () => level)
        {
            Canvases = [screen.Get<Canvas>()],
            Quendrylogo = screen.Add(new Node("Logo").Inactive()),
            BackButton = screen.Add(new Node("Back")),
            ShareButton = screen.Add(new Node("Share")),
            LeaderboardShareButton = screen.Add(new Node("Share rankings")),
        });
    }

    private sealed class OpeningLink : IDeepLinkService
    {
        /// <summary>
        /// Null until the manager calls Start. The test answers right after attaching the manager,
        /// with no frame between, so Start has to be called while it is being attached.
        /// </summary>
        private Action<LinkedContent, LinkProperties, string?>? _answer;

        /// <summary>
        /// The mark travels as the clicked link, which is what the listener in the test reads back.
        /// Without an error the answer counts as sound.
        /// </summary>
        public void Answer(string mark, string? error = null) => _answer!(
            new LinkedContent { CustomMetadata = { [LinkedContent.ClickedLink] = mark } },
            new LinkProperties { ControlParameters = { [LinkProperties.DesktopUrl] = Link } },
            error);

        public void Start(Action<LinkedContent, LinkProperties, string?> answer) => _answer = answer;

        public void RegisterView(LinkedContent content) => throw new NotSupportedException();

        public void CreateShortLink(LinkedContent content, LinkProperties properties, Action<string, string?> answer) =>
            throw new NotSupportedException();
    }
}
