using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// What every button is made of: a face that rides on a lip, and a group to fade it by. Hovering and pressing move only the face,
/// so the button's own node is free to be placed, scaled and tweened.
/// </summary>
public abstract class ButtonView : Node
{
    private const float LipHeight = 6;

    /// <param name="content">What stands on the face. Its drawables take the style's ink.</param>
    protected ButtonView(string name, ButtonStyle style, Node content, Vector2 size, float radius) : base(name)
    {
        this.Sized(size.X, size.Y);
        Lip = Attach(new Image { Color = style.Lip, CornerRadius = radius, Shadow = style.Shadow, BlocksPointer = true });
        Face = new Image { Color = style.Face, CornerRadius = radius };
        Add(new Node("Face") { Face, content }.Stretched(new Edges(0, 0, 0, style.Lip.A > 0 ? LipHeight : 0)));
        Group = Attach(new CanvasGroup());
        Button = Attach(new Button());
        // First of the listeners: the click cuts its channel, and must not cut a sound that the button starts.
        Button.Clicked.AddListener(Attach(new UserInterfaceSFX(Sounds.Click)).PlayButtonSFX);
        Look = Attach(new ButtonLook(Button, Face, Lip, [.. content.FindBelow<Drawable>()]) { Style = style });
    }

    public Button Button { get; }
    public ButtonLook Look { get; }
    public CanvasGroup Group { get; }
    public Image Face { get; }

    /// <summary>The darker edge below the face, which also casts the shadow and catches the pointer.</summary>
    public Image Lip { get; }
}
