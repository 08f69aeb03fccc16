/*
 * Lays out the profile card and wires its buttons to a ProfilePopup. The constructor makes the
 * fields and three fixed slots: head, main area and bottom bar. CreatePopup then fills the slots
 * with pages that lie on top of each other, each inactive and transparent at first, and gives
 * their canvas groups to the popup, which is to show them. Clicks on the tabs and buttons call the
 * popup's methods. One canvas group, _editBar, is shared by the edit bar, the picker fields'
 * arrows and the tabs, so that they fade together.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using static nl.Orvek.Vantrel.Online.ProfileScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The profile's card: a head with the tabs, and a main area and a bottom bar that each show one page.</summary>
internal sealed class ProfileView : Node
{
    private const float Width = 1168;
    private const float HeadHeight = 112;
    /// <summary>
    /// Fits the About me page exactly: three rows of fields with two gaps between them. A fourth
    /// row would need another height and gap here.
    /// </summary>
    private const float MainHeight = 3 * LoginFieldView.Height + 2 * FieldGap;
    private const float FieldGap = LoginFieldView.MessageHeight;
    private const float NarrowField = 368;
    /// <summary>
    /// A narrow and a wide field with one gap between them fill the card: 1168 - 368 = 800, less
    /// the gap.
    /// </summary>
    private const float WideField = Width - NarrowField - Theme.Gap;
    private const float AvatarScale = 0.7f;
    private const float MenuButtonWidth = 480;

    private readonly Node _head = new Node("Head").Sized(Width, HeadHeight);
    private readonly Node _main = new Node("Main area").Sized(Width, MainHeight);
    private readonly Node _bar = new Node("Bottom bar").Sized(Width, Theme.ButtonHeight);
    /// <summary>
    /// Created with the view and not in CreatePopup, because the picker fields made in the
    /// constructor already follow it. It is attached to a node only when CreatePopup builds the
    /// edit bar.
    /// </summary>
    private readonly CanvasGroup _editBar = new() { Alpha = 0 };
    private readonly CountryFlagsSO _flags;
    private readonly Action _onPlay;

    public ProfileView(CountryFlagsSO flags, Action onPlay) : base("Profile")
    {
        (_flags, _onPlay) = (flags, onPlay);
        AgeField = new PickerFieldView("Age", NarrowField, _editBar);
        GenderField = new PickerFieldView("Gender", NarrowField, _editBar);
        CountryField = new PickerFieldView("Country of residence", WideField, _editBar);
        EducationField = new PickerFieldView("Education", WideField, _editBar);
        Card = new Panel(Theme.Card with { Gap = Theme.LargeGap }) { _head, _main, _bar };
        this.With(new StillOnly()).Holding(Card);
    }

    public Panel Card { get; }
    public LoginFieldView NameField { get; } = new("Name", Width);
    public PickerFieldView AgeField { get; }
    public PickerFieldView GenderField { get; }
    public PickerFieldView CountryField { get; }
    public PickerFieldView EducationField { get; }

    /// <param name="backButtonShade">Dims the back button while the card is dimmed under its account menu.</param>
    public ProfilePopup CreatePopup(ProfileForm form, KeyboardUIRaiserController raiser, CanvasGroup backButtonShade)
    {
        var tabs = _head.Add(new ProfileTabsView().Anchored(Anchor.Right));
        // The main area holds two rows of tiles with one gap between them, so each tile gets half
        // of what the gap leaves.
        var statistics = new StatisticsView(Width, tileHeight: (MainHeight - Theme.Gap) / 2);
        var games = new Caption("");
        var account = new TextButton("Account", Theme.Quiet, Icons.Logout);
        var edit = new TextButton("Edit", Theme.Primary, Icons.Edit);
        var cancel = new TextButton("Cancel", Theme.Quiet).PressedBy(Key.Escape);
        var save = new TextButton("Save", Theme.Primary, Icons.Check);
        // Made before the popup because the account menu, built inside the popup's initializer,
        // has to contain it. Its handler can be set only once the popup exists.
        var close = new TextButton("Close", Theme.Link, width: MenuButtonWidth).PressedBy(Key.Escape);
        var popup = new ProfilePopup
        {
            Form = form,
            RaiserController = raiser,
            Statistics = statistics.Labels,
            NumberTotalGamesLabel = games.Label,
            CountryFlag = AddPortrait(),
            ContentToggle = tabs.Toggle,
            Tabs = tabs.With(new FollowingFade(_editBar, isInverse: true)).Attach(new CanvasGroup()),
            AboutMeMainContent = AddPage(_main, new Column(FieldGap)
            {
                NameField,
                new Row { AgeField, CountryField },
                new Row { GenderField, EducationField },
            }),
            StatsMainContent = AddPage(_main, statistics),
            NoStatsMainContent = AddPage(_main, new Column(gap: 16)
            {
                new Illustration("badges/empty-rankings"),
                new Heading("No games yet"),
                new Paragraph(
                    "Play a level, and your landings, take-offs and play time will add up here. "
                    + "Games played before you registered are not counted.",
                    Width),
            }),
            AboutMeBotContent = AddBar(account, edit),
            EditBotContent = AddBar(cancel, save, _editBar),
            StatsBotContent = AddBar(games, PlayButton()),
            NoStatsBotContent = AddPage(_bar, PlayButton()),
            LogoutPopup = AddAccountMenu(close),
            BackButtonShade = backButtonShade,
        };
        // The handlers are methods of the popup, so they are connected only after its initializer
        // has run and the pages are in place.
        tabs.AboutMe.Button.Clicked.AddListener(popup.SwitchToAboutMeContent);
        tabs.MyStats.Button.Clicked.AddListener(popup.SwitchToStatContent);
        account.Calling(popup.OpenLogOutPopup);
        close.Calling(popup.CloseLogOutPopup);
        edit.Calling(popup.EnableEdition);
        cancel.Calling(popup.CancelEdition);
        save.Calling(popup.ValidateEdition);
        Add(new FormKeys(save.Button, NameField.Input));
        return popup;
    }

    /// <summary>
    /// Wraps the content in a page that covers the slot and returns the page's canvas group, the
    /// handle by which the popup reaches it. Without a group of the caller's own, it gets a new one
    /// with alpha 0. A group passed in must start at 0 too, as _editBar does, to begin hidden like
    /// the others.
    /// </summary>
    private static CanvasGroup AddPage(Node slot, Node content, CanvasGroup? group = null) =>
        slot.Add(new Node("Page") { content }.Stretched().Inactive()).Attach(group ?? new CanvasGroup { Alpha = 0 });

    private static TextButton LeadingTo(ProfileScreenStates state, string caption, ButtonStyle style, Picture icon) =>
        new TextButton(caption, style, icon, MenuButtonWidth).LeadingTo(UISystemType.ProfileSystem, state);

    /// <summary>
    /// Makes a new button at each call, since the bars with and without statistics each hold one of
    /// their own.
    /// </summary>
    private TextButton PlayButton() => new TextButton("Play a level", Theme.Primary, Icons.Play).Calling(_onPlay);

    /// <summary>
    /// Pins one node to each end of the bar. The node around them stretches over the page, so that
    /// the anchors refer to the bar's full width.
    /// </summary>
    private CanvasGroup AddBar(Node left, Node right, CanvasGroup? group = null) =>
        AddPage(_bar, new Node("Ends") { left.Anchored(Anchor.Left), right.Anchored(Anchor.Right) }.Stretched(), group);

    /// <summary>
    /// Also adds the avatar and the title to the head, on the left, opposite the tabs. The returned
    /// component sits on the avatar and controls the small flag in its corner.
    /// </summary>
    private ProfileCountryFlag AddPortrait()
    {
        var flag = new Image { CornerRadius = 6, AppearsWhenReady = true };
        var avatar = new Illustration("badges/avatar", AvatarScale)
            .Holding(new Node("Flag") { flag }.Sized(48, 36).Anchored(Anchor.BottomRight, Theme.SmallGap));
        _head.Add(new Row(Theme.Margin) { avatar, new Title("Profile") }.Anchored(Anchor.Left));
        return avatar.Attach(new ProfileCountryFlag(_flags, flag));
    }

    /// <summary>
    /// Goes on the card and not in a slot, so that its dim covers head, main area and bar alike;
    /// the dim takes the card's radius to match its corners. Logging out and deleting lead to a
    /// confirming state and do nothing themselves.
    /// </summary>
    private CanvasGroup AddAccountMenu(TextButton close) => AddPage(Card, new Node("Account menu")
    {
        new Block(Theme.Dim, Theme.Card.Radius, blocksPointer: true).Stretched(),
        new Panel(Theme.Card)
        {
            new Title("Your account"),
            LeadingTo(ProfileScreenStates.ConfirmLogout, "Log out", Theme.Secondary, Icons.Logout),
            LeadingTo(ProfileScreenStates.ConfirmAccountDeletion, "Delete account", Theme.Danger, Icons.Trash),
            close,
        },
    }.Stretched());
}
