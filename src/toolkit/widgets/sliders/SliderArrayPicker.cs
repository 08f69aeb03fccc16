/*
 * Uses a slider's Value as an index into a float array: SetValues fits the range to the array,
 * GetValue reads the element, or gives -1 without one.
 */
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.UI.Input;

/// <summary>A slider whose value is a position in an array.</summary>
public sealed class SliderArrayPicker(Node? handle = null) : Slider(handle)
{
    private const float NoValue = -1;

    private float[]? values;

    public float[]? GetValues() => values;

    public float GetValue() => values is null or [] ? NoValue : values[(int)Value];

    public void SetValues(float[] valueArray)
    {
        values = valueArray;
        Maximum = valueArray.Length - 1;
    }

    internal void PickClosestTo(float value)
    {
        OrvekMath.ClosestTo(values, value, out var position);
        Value = position;
    }

    /// <summary>
    /// The range is set before the base class starts; without an array Maximum stays as it was.
    /// </summary>
    protected override void OnFirstUpdate()
    {
        (WholeNumbers, Minimum, Maximum) = (true, 0, values?.Length - 1 ?? Maximum);
        base.OnFirstUpdate();
    }
}
