/*
 * Builds one tab of the level bar from layers and gives them to a LevelSelectionButton, exposed as
 * Tab, which LeaderboardView passes on to its bar. The tab plays a click sound by itself; what a
 * choice leads to is left to the bar.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A slot of the level bar, which turns orange when its level is chosen.</summary>
internal sealed class LevelTab : Node
{
    private const float Height = 72;
    private const float Radius = 20;
    private const float CaptionSize = 28;
    private const float ArrowSize = 32;

    public LevelTab(float width, string caption = "") : base("Tab")
    {
        var button = new Button();
        button.Clicked.AddListener(Attach(new UserInterfaceSFX(Sounds.Click)).PlayButtonSFX);
        this.Sized(width, Height).With(new Image { Color = Theme.Mist, CornerRadius = Radius, BlocksPointer = true }, button);
        // Added before the orange background and the caption, so the glow lies beneath both and
        // does not tint the text.
        Add(new Block(Theme.Sky.WithAlpha(0.16f), Radius).Stretched().With(new HoverGlow(button)));
        // The initializer adds its layers in the order written: the orange must come before the
        // label and arrows or it would cover them.
        Tab = Attach(new LevelSelectionButton(button, orange: Theme.Slate, white: Theme.Primary.Ink)
        {
            OrangeBackground = Add(new Block(Theme.Orange, Radius).Stretched()).Attach(new CanvasGroup { Alpha = 0 }),
            LevelLabel = Add(new TextView(caption, Theme.ButtonCaption with { Size = CaptionSize })).Label,
            LeftArrow = Add(new Icon(Icons.ChevronLeft, ArrowSize, Theme.DeepSky)),
            RightArrow = Add(new Icon(Icons.ChevronRight, ArrowSize, Theme.DeepSky)),
        });
    }

    public LevelSelectionButton Tab { get; }
}
