/*
 * Assembles the row of level cards: content for the pages, a view that scrolls it, and a scroller
 * that snaps. The spawner makes the pages through LevelCard, with pageClicked passed to each card,
 * and the scroller works with the view, the spawner and the dotted line.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The row of level cards across the tower's window, strung on a dotted line.</summary>
internal sealed class Carousel : Node
{
    private const float Height = 680;
    private const float Gap = 112;

    /// <summary>A firm flick carries a page or two.</summary>
    private const float Deceleration = 0.02f;

    public Carousel(ScenariosSO levels, Action pageClicked) : base(nameof(Carousel))
    {
        // The width starts at 0, as there are no pages yet.
        var content = new Node("Pages") { new Stack(Axis.Horizontal) { Gap = Gap } }.Sized(0, LevelCard.Height);
        // The line lives inside the content so that it scrolls along, but outside its layout, or
        // the stack would give it a place as if it were a page.
        var line = content.Add(new Node("Dotted line") { new Stack(Axis.Horizontal) }.OutsideLayout());
        DottedLine = line.Attach(new CanvasGroup());
        Spawner = new LevelSelectionContentSpawner(levels, content, Theme.Orange)
        {
            UnlockedPagePrefab = level => LevelCard.Unlocked(level, pageClicked),
            LockedPagePrefab = level => LevelCard.Locked(level, pageClicked),
        };

        // The reach lets the first and last card come to the middle: on a screen 1920 wide it is
        // (1920 - 384) / 2 = 768.
        var view = new ScrollView(content, Axis.Horizontal)
        {
            Reach = (Screen.Width - LevelCard.Width) / 2,
            Deceleration = Deceleration,
            WheelStep = 0,
        };
        Scroller = new ContentScrollSmoothHorizontal(view, Spawner, line.Attach(new DottedLinePanelSpawner(Dots, content)))
        {
            SnapTweenType = Ease.OutCubic,
            TweenDuration = 0.45f,
            SnappingVelocityThreshold = 600,
        };

        this.Sized(Screen.Width, Height)
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, view, Spawner, Scroller)
            .Holding(content);
    }

    public CanvasGroup DottedLine { get; }
    public LevelSelectionContentSpawner Spawner { get; }
    public ContentScrollSmoothHorizontal Scroller { get; }

    private static Illustration Dots() => new("menu/dotted-line") { Image = { Color = Theme.Navy.WithAlpha(0.7f) } };
}
