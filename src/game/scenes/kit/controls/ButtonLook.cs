namespace nl.Orvek.Vantrel.Composition;

/// <summary>Shows that a button is hovered over, held down or unavailable. It runs on real time.</summary>
public sealed class ButtonLook(Control control, Image face, Image lip, Drawable[] ink) : Component
{
    private const float Rate = 14;
    private const float Lift = 2;
    private const float Sink = 4;
    private const float Brightening = 0.14f;

    private readonly Vector2 _rest = face.Node.Box.AnchoredPosition;
    private float _hover;
    private float _press;
    private (float Hover, float Press, ButtonStyle Shown, ButtonStyle Style)? _shown;

    public required ButtonStyle Style { get; set; }

    /// <summary>For a button that waits for a form. Others are only ever disarmed for a moment, and should not flicker.</summary>
    public bool GreysWhenDisabled { get; set; }

    protected override void OnEnable()
    {
        (_hover, _press, _shown) = (0, 0, null);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var isHovered = control.IsHovered && control.IsInteractable;
        _hover = Maths.MoveTowards(_hover, isHovered ? 1 : 0, Rate * Time.UnscaledDelta);
        _press = control.IsPressed && isHovered ? 1 : Maths.MoveTowards(_press, 0, Rate * Time.UnscaledDelta);

        var style = GreysWhenDisabled && !control.Interactable ? Theme.Disabled : Style;
        // At rest, it would set only what is there already.
        if (_shown == (_hover, _press, style, Style))
            return;
        _shown = (_hover, _press, style, Style);
        var lit = style.Face.A == 0 || style.Face == Color.White
            ? Theme.PaleSky
            : Color.Lerp(style.Face, Color.White, Brightening).WithAlpha(1);
        // Opacities are left alone where they can be, as fades work on them.
        face.Color = Color.Lerp(style.Face, lit, _hover) with { A = Style.Face.A == 0 ? _hover : face.Alpha };
        lip.Color = style.Lip.WithAlpha(lip.Alpha);
        foreach (var drawable in ink)
            drawable.Color = style.Ink.WithAlpha(drawable.Alpha);
        face.Node.At(_rest.X, _rest.Y + float.Lerp(Lift * _hover, -Sink, _press));
    }
}
