/*
 * Builds the card for one level and hands its labels, rows and Play button to a
 * LevelSelectionPopup, which works on them from then on. The constructor creates the nodes, puts
 * them on the panel and only then builds the popup, because the popup's properties need them to
 * exist. Afterwards control comes back the other way: when the popup raises Filled with a level,
 * the listener here sets the picture and the lock notice. The constructor does not attach the
 * popup, so the owner takes it from Popup.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using static nl.Orvek.Vantrel.Session.WinConditionObject;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card that tells what a level asks, and starts it.</summary>
internal sealed class LevelDetailsView : Panel
{
    private const float Width = 1176;
    private const float PictureScale = 0.9f;
    /// <summary>
    /// The text gets what is left beside the picture: 1176 - 432 = 744, less the large gap between
    /// the two. The 432 is not computed from PictureScale, so a change to the scale has to be
    /// matched here.
    /// </summary>
    private const float TextWidth = Width - 432 - Theme.LargeGap;
    private const float FigureWidth = (Width - 2 * Theme.Gap) / 3;
    private const float PlayWidth = 480;

    public LevelDetailsView(SwipeMenu swipeMenu, ScenariosSO levels, Fading[] makingWay)
        : base(Theme.Card with { Gap = Theme.LargeGap })
    {
        var kicker = Theme.Strong with { Color = Theme.DeepSky };
        var picture = new Illustration("levels/01", PictureScale);
        var number = new TextView("", kicker);
        var numbered = new Row(Theme.SmallGap) { new TextView("Level", kicker), number };
        // Shares its place with the numbered row. The two reach the popup in separate lists,
        // InfiniteFields and RegularFields, so that one set can show without the other.
        var unnumbered = new TextView("No time limit", kicker);
        var name = new Title("", TextWidth, Anchor.Left);
        var invitation = new Paragraph("Can you beat the highscore?", TextWidth, Anchor.Left);

        var land = ObjectiveViews.Sentence(Icons.Landing, TextWidth, Anchor.Left);
        var depart = ObjectiveViews.Sentence(Icons.TakeOff, TextWidth, Anchor.Left);
        var landings = ObjectiveViews.Figure(ConditionType.Arrival, FigureWidth);
        var takeOffs = ObjectiveViews.Figure(ConditionType.Depart, FigureWidth);
        var time = ObjectiveViews.Figure(ConditionType.Time, FigureWidth);
        var figures = new Row { landings.Node, takeOffs.Node, time.Node };

        var play = new TextButton("Play", Theme.Primary, Icons.Play, PlayWidth) { Name = "Play level" };
        var locked = new Row(gap: 16, height: Theme.ButtonHeight)
        {
            new Icon(Icons.Lock, color: Theme.Slate),
            new TextView("Win the level before this one to unlock it", Theme.Strong with { Color = Theme.Slate }),
        };

        this.Holding(
            new Row(Theme.LargeGap)
            {
                picture,
                new Column(gap: 16, align: Anchor.Left)
                {
                    new Column(gap: 0, align: Anchor.Left) { numbered, unnumbered, name },
                    new Column(Theme.SmallGap) { land.Node, depart.Node, invitation },
                },
            },
            figures,
            play,
            locked);

        Popup = new LevelSelectionPopup(swipeMenu, levels, Attach(new GameWinningConditionsHandler()))
        {
            // A card that rose before it fell would let the second half of a double click on Play hit the dim, and call it off.
            EaseOutType = Ease.InCubic,
            WinConditionObjects = (landings, takeOffs, time),
            TextWinConditionObjects = (land, depart),
            LevelIndex = number.Label,
            LevelName = name.Label,
            RegularFields = [numbered, figures],
            InfiniteFields = [unnumbered, invitation],
            ContentText = invitation.Label,
            PlayButton = play.Button,
            FadingObjects = makingWay,
        };
        Popup.Filled.AddListener(level =>
        {
            picture.Image.Picture = LevelCard.PictureOf(level);
            // Play's own state is read here, so the popup must have switched the button on or off
            // before it raises Filled. The notice then shows just when Play does not.
            locked.SetActive(!play.ActiveSelf);
        });
    }

    public LevelSelectionPopup Popup { get; }
}
