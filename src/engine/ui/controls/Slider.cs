/*
 * Turns a pointer position into a number between two limits; presses, drags and changed limits all
 * go through the Value setter, which clamps, places the handle and announces a change.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// A value that is set by pressing or dragging across the node's box. The handle, a child, is anchored at that value.
/// </summary>
public class Slider(Node? handle = null) : Control, IDragHandler
{
    private float _value;

    public Signal<float> ValueChanged { get; } = new();

    public float Minimum { get; set => Change(ref field, value); }
    public float Maximum { get; set => Change(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Change(ref field, value); }

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            // The inner Max keeps Math.Clamp from throwing while Maximum lies below Minimum;
            // Minimum then wins.
            _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Minimum, MathF.Max(Minimum, Maximum));
            var share = Maximum > Minimum ? (_value - Minimum) / (Maximum - Minimum) : 0;
            if (handle is not null)
                handle.Box.AnchorMin = handle.Box.AnchorMax = new Vector2(share, 0.5f);
            if (_value != previous)
                ValueChanged.Invoke(_value);
        }
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (IsPressed)
            OnPress(position);
    }

    protected override void OnFirstUpdate() => Value = _value;

    protected override void OnPress(Vector2 position) =>
        Value = float.Lerp(Minimum, Maximum, (Canvas.ToLocal(Node, position).X - Node.Box.Rect.Min.X) / Node.Box.Width);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        // Fits the stored value to the new limits. A 5 set while Maximum is 1 is stored as 1, and
        // raising Maximum later does not bring it back, so limits go first.
        Value = _value;
    }
}
