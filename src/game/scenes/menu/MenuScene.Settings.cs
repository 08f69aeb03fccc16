/*
 * Builds the settings popup: one shared card, the five pages that put their parts on it, and the
 * states that show them. AddSettings is the way in. Its first read of SettingsPopup creates the
 * card and then the pages, since these properties build their object on first read and keep it.
 * AddSettingsPage puts a body and a row of buttons on the card, both inactive, and hands the page
 * the shared title label. Buttons made by Onward then lead from page to page through
 * SettingsSystem.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.ProfileScreen;
using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Composition;

// The settings: one card, which holds five pages and takes the size of the one that shows.
public sealed partial class MenuScene
{
    private const float SettingsWidth = 984;
    /// <summary>
    /// Two halves and one Theme.Gap add up to SettingsWidth, so a pair of buttons lines up with a
    /// full-width one.
    /// </summary>
    private const float HalfSettingsWidth = (SettingsWidth - Theme.Gap) / 2;
    private const float ArticleWidth = 1120;
    private const float HalfArticleWidth = (ArticleWidth - Theme.Gap) / 2;

    /// <summary>Short enough that the card ends above the notices at the bottom of the screen, as a link's may show.</summary>
    private const float ArticleHeight = 504;

    /// <summary>
    /// Starts empty, because one label serves the five pages: each is given its own title text
    /// together with this label.
    /// </summary>
    private Title SettingsTitle { get; } = new("");

    private Panel SettingsCard => field ??= new Panel(Theme.Notice) { SettingsTitle };

    /// <summary>
    /// The body is as wide as SettingsWidth, and the two links below share that width.
    /// </summary>
    private SettingsMenuContent MainSettingsPage => field ??= AddSettingsPage(
        "Settings",
        MainSettings(),
        Onward("About Vantrel", Icons.Info, HalfSettingsWidth, SettingsScreenStates.AboutVantrel),
        Onward("About Quendry", Icons.Controller, HalfSettingsWidth, SettingsScreenStates.AboutQuendry));

    // Registration shows these two as well.
    private SettingsMenuContent TermsPage => field ??= AddSettingsPage("Terms of service", Reading("terms"), DoneReading());
    private SettingsMenuContent PrivacyPage => field ??= AddSettingsPage("Privacy policy", Reading("privacy"), DoneReading());

    /// <summary>
    /// Arguments run from left to right, so a page that does not exist yet is added to the card in
    /// the order of this list. A page that was read earlier is reused, not built again.
    /// </summary>
    private MainSettingsPopup SettingsPopup => field ??= AddPopup(
        MenuScreen.Settings,
        Holder(SettingsCard),
        new MainSettingsPopup(PopupManager, MainSettingsPage, AddAboutVantrel(), AddAboutQuendry(), TermsPage, PrivacyPage));

    /// <summary>
    /// Builds only the body of the main page. It is static and reaches nothing of the scene, so the
    /// page's title, links and place on the card come from MainSettingsPage.
    /// </summary>
    private static Column MainSettings()
    {
        var addresses = GameSettings.Current;
        var sound = new OptionButton("Sound", "Music and effects", Icons.SoundOn, SettingsWidth);
        var (on, off) = (Assets.Picture("badges/switch-on"), Assets.Picture("badges/switch-off"));
        // The lever sits on the button's face, moved in from the right edge by Theme.Margin. It
        // starts with the "on" picture; the toggle gets both pictures, for the lever as well as
        // for the icon, so that the two can change together.
        var lever = sound.Face.Node.Add(new Illustration(on).Anchored(Anchor.Right, -Theme.Margin));
        return new Column
        {
            sound.With(new SoundButtonToggle(
                sound.Button, new(lever.Image, on, off), new(sound.Icon, Icons.SoundOn, Icons.SoundOff))),
            new Row
            {
                new OptionButton("Rate the game", "Tell us what you think", Icons.Star, HalfSettingsWidth)
                    .Raising(UIEvent.RateButtonPressed),
                new OptionButton("Share the game", "Invite a friend", Icons.Share, HalfSettingsWidth)
                    .With(new DebouncedEventButton(UIEvent.ShareGame)),
            },
            new Row
            {
                new OptionButton("Website", "Opens in your browser", Icons.Globe, HalfSettingsWidth)
                    .With(new VisitSiteButton(addresses.SiteUrl)),
                new OptionButton("Support", "Write us a mail", Icons.Mail, HalfSettingsWidth)
                    .With(new EmailButton(addresses.SupportAddress, "Vantrel support")),
            },
        };
    }

    /// <summary>
    /// Wraps a named text in a window of ArticleWidth by ArticleHeight. The article is laid out at
    /// the same width as the window, so only its height can exceed it. The masthead is optional and
    /// belongs to the article, not to the card.
    /// </summary>
    private static Scroller Reading(string text, Node? masthead = null)
    {
        var scroller = new Scroller(new Article(text, ArticleWidth, masthead), ArticleWidth, ArticleHeight);
        return scroller.With(new ScrollableText(scroller.Mask, scroller.View));
    }

    /// <summary>
    /// Makes a new button at each call, because a node has one place and both reading pages need
    /// their own. Escape presses it, so the key and the click raise the same back event.
    /// </summary>
    private static TextButton DoneReading() =>
        new TextButton("Done", Theme.Primary, Icons.Check).Raising(UIEvent.BackButtonPressed).PressedBy(Key.Escape);

    /// <summary>
    /// The five states receive the same popup. They are arguments of the system, so they are
    /// created and put on their nodes before the system itself is.
    /// </summary>
    private void AddSettings()
    {
        Manage(new SettingsSystem(
            PopupManager,
            Manage(new MainSettingsState(SettingsPopup, Shares.Game, Assets.Picture("brand/app-icon"))),
            Manage(new AboutVantrelState(SettingsPopup)),
            Manage(new AboutQuendryState(SettingsPopup)),
            Manage(new TermsOfServicesState(SettingsPopup)),
            Manage(new PrivacyPolicyState(SettingsPopup))));
        SettingsButton.Add(new NavigationButton(UISystemType.SettingsSystem, SettingsScreenStates.Main));
    }

    /// <summary>
    /// Both links take half of the article's width, not of the main page's, as this page is as wide
    /// as its text.
    /// </summary>
    private SettingsMenuContent AddAboutVantrel() => AddSettingsPage(
        "About Vantrel",
        Reading("about", new Row
        {
            new Illustration("brand/app-icon", scale: 0.5f),
            new Column(gap: 0, align: Anchor.Left) { new Heading("Vantrel"), new Caption($"Version {Platform.AppVersion}") },
        }),
        Onward("Terms of service", Icons.Document, HalfArticleWidth, SettingsScreenStates.TermOfServices),
        Onward("Privacy policy", Icons.Shield, HalfArticleWidth, SettingsScreenStates.PrivacyPolicy));

    private SettingsMenuContent AddAboutQuendry() => AddSettingsPage(
        "About Quendry",
        Reading("quendry", new Illustration("brand/quendry")),
        new TextButton("Visit Quendry", Theme.Secondary, Icons.Globe, HalfSettingsWidth)
            .With(new OpenUrl(GameSettings.Current.QuendryUrl, ExternalLinks.QuendryWebsite)));

    /// <summary>
    /// The body is added before the buttons, which puts it above them on the card. Both parts start
    /// inactive, so building a page does not show it; five pages make ten such parts, and the page
    /// controls its two through their canvas groups.
    /// </summary>
    private SettingsMenuContent AddSettingsPage(string title, Node body, params Node[] buttons)
    {
        CanvasGroup Part(Node node) => SettingsCard.Add(node.Inactive()).Attach(new CanvasGroup());
        return Manage(new SettingsMenuContent(title, Part(body), Part(new Row { buttons }), SettingsTitle.Label, PopupManager));
    }

    /// <summary>
    /// The callback reads SettingsPopup when the button is pressed, not when it is made. These
    /// buttons are created while SettingsPopup is still being built, so reading it here directly
    /// would enter its getter again before the field is set.
    /// </summary>
    private TextButton Onward(string caption, Picture icon, float width, SettingsScreenStates page) =>
        new TextButton(caption, Theme.Secondary, icon, width)
            .Calling(() => SettingsPopup.SetSlidingRight())
            .LeadingTo(UISystemType.SettingsSystem, page);
}
