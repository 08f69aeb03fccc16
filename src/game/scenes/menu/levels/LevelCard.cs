/*
 * Builds a level's card in two forms. Unlocked and Locked call the private constructor for the
 * common parts, with their own colors, then fill the badge and caption and attach the matching
 * page component through AsPage. That page is what the carousel's spawner receives, not the card.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A level's page in the carousel: its picture, a round badge on the picture's edge, and a line of text.</summary>
internal sealed class LevelCard : Node
{
    public const float Width = 384;
    public const float Height = 352;

    private const float Radius = 32;
    private const float Outline = 6;
    private const float PictureInset = 16;
    /// <summary>
    /// The inset applies on both sides: 384 - 2 * 16 = 352.
    /// </summary>
    private const float PictureWidth = Width - 2 * PictureInset;
    private const float PictureHeight = 220;
    private const float BadgeSize = 72;

    private static readonly Color LockedTint = Color.Hex(0x8796a8);

    private readonly Image _outline;
    private readonly Illustration _picture;
    private readonly Block _badge;
    private readonly TextView _caption;

    private LevelCard(Scenario level, Color face, Color ink, Action clicked) : base($"Level {level.LevelIndex}")
    {
        _outline = new Image { Color = face, CornerRadius = Radius, BorderWidth = Outline };
        var backing = new Image { Color = face, CornerRadius = Radius, Shadow = Theme.SmallShadow };
        _picture = new Illustration(PictureOf(level)).Sized(PictureWidth, PictureHeight).Anchored(Anchor.Top, 0, -PictureInset);
        // The inset of 6 leaves a rim in the face color around the badge: 72 across outside, 60
        // inside.
        _badge = new Block(ink, Theme.Round).Stretched(Outline);
        _caption = new TextView("", Theme.Strong with { Color = ink, Weight = FontWeight.Bold }, PictureWidth);

        var button = new Button();
        button.Clicked.AddListener(clicked);
        // Button and pointer area belong to the card itself, while HoverLift is on the face inside
        // it, so the lift does not move the area that is hovered.
        this.Sized(Width, Height).With(new Image { Color = Color.Clear, BlocksPointer = true }, button);
        // Positions count from the card's middle, so the badge's center is at 176 - 16 - 220 =
        // -60, right on the picture's lower edge.
        Add(new Node("Face") { backing, new HoverLift(button) }.Stretched()).Holding(
            new Node("Outline") { _outline }.Stretched(),
            _picture,
            new Block(face, Theme.Round) { _badge }.Sized(BadgeSize, BadgeSize).At(0, Height / 2 - PictureInset - PictureHeight),
            _caption.Anchored(Anchor.Bottom, 0, 28));
    }

    /// <summary>
    /// Indices are padded to two digits, so level 7 reads "levels/07". The endless level has a name
    /// instead of a number.
    /// </summary>
    public static Picture PictureOf(Scenario level) =>
        Assets.Picture(level.LevelIndex == LevelProgress.EndlessLevel ? "levels/endless" : $"levels/{level.LevelIndex:00}");

    /// <summary>
    /// The badge gets both a number and an infinity icon, and the page is given the two. The
    /// caption is still empty here and goes to the page as LevelName.
    /// </summary>
    public static LevelSelectPage Unlocked(Scenario level, Action clicked)
    {
        var card = new LevelCard(level, Color.White, Theme.Navy, clicked);
        return card.AsPage(new UnlockedLevelSelectPage(Sounds.Scroll)
        {
            OutlineImage = card._outline,
            Number = card._badge.Add(new TextView("", Theme.ButtonCaption with { Color = Color.White })).Label,
            LevelName = card._caption.Label,
            FlagImage = card._badge.Add(new Icon(Icons.Infinity, color: Color.White)).Image,
        });
    }

    /// <summary>
    /// Nothing but the page itself goes to LockedLevelSelectPage, so the look is finished here. The
    /// caption shows the node's name, such as "Level 7", so renaming the node in the constructor
    /// changes what the player reads.
    /// </summary>
    public static LevelSelectPage Locked(Scenario level, Action clicked)
    {
        var card = new LevelCard(level, Theme.Disabled.Face, Theme.Disabled.Ink, clicked);
        card._picture.Image.Color = LockedTint;
        card._badge.Add(new Icon(Icons.Lock, size: 32, Color.White));
        card._caption.Label.Text = card.Name;
        return card.AsPage(new LockedLevelSelectPage(Sounds.Scroll));
    }

    /// <summary>
    /// The navigation button needs the page, so both are attached together, on the node that also
    /// holds the Button.
    /// </summary>
    private LevelSelectPage AsPage(LevelSelectPage page)
    {
        this.With(page, new LevelSelectionNavigationButton(page));
        return page;
    }
}
