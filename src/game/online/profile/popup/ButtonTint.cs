/*
 * Works out the button's colour after each update and starts a tween only when it differs from the
 * last one applied. A replaced Colors is therefore picked up as well.
 */
namespace nl.Orvek.Vantrel.Online;

/// <summary>Colours an image after the state of a flat button.</summary>
public sealed class ButtonTint(Button button, Image target) : Component
{
    /// <summary>
    /// Null until the first update, which makes that one take its colour without a fade.
    /// </summary>
    private Color? _shown;

    public required ColorBlock Colors { get; set; }

    protected override void OnLateUpdate()
    {
        // The first match wins: a button that is pressed and hovered gets Pressed.
        var color = button switch
        {
            { Interactable: false } => Colors.Disabled,
            { IsPressed: true } => Colors.Pressed,
            { IsHovered: true, IsInteractable: true } => Colors.Highlighted,
            _ => Colors.Normal,
        };
        if (color == _shown)
            return;
        target.Node.CancelTweens();
        target.TweenColor(color, _shown is null ? 0 : Colors.FadeDuration);
        _shown = color;
    }
}
