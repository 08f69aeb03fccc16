/*
 * Puts the content in a masked window, lets a ScrollView move it, and adds a thumb that follows
 * the view.
 */
namespace nl.Orvek.Vantrel.Composition;

/// <summary>A window onto something taller, with soft edges and a thumb that shows where it is.</summary>
public sealed class Scroller : Node
{
    private const float ThumbWidth = 8;
    private const float SoftEdge = 24;

    public Scroller(Node content, float width, float height) : base(nameof(Scroller))
    {
        // Invisible, but it catches the pointer where the content leaves gaps.
        this.Sized(width, height).With(new Image { Color = Color.Clear, BlocksPointer = true });
        View = Attach(new ScrollView(content.Anchored(Anchor.Top), Axis.Vertical));
        // Softens only the top and bottom; the sides stay sharp.
        Mask = new Mask { Softness = new Vector2(0, SoftEdge) };
        Add(new Node("Window") { Mask, content }.Stretched());
        var thumb = new Block(Theme.Hairline, Theme.Round) { new ScrollThumb(View) };
        // The height starts at 0 because ScrollThumb sets it.
        Add(thumb.Anchored(Anchor.TopRight, Theme.Gap).Sized(ThumbWidth, 0));
    }

    public ScrollView View { get; }
    public Mask Mask { get; }
}
