/*
 * Holds the slider's limits, raising Max to Min when it is lower: 5 and 2 give 5 to 5.
 */
namespace nl.Orvek.Utils.Attributes;

/// <summary>A range slider over reals.</summary>
public class FloatRangeSliderAttribute(
    float min, float max, int minDecimals = 0, int maxDecimals = RangeSliderAttribute.MostDecimals)
    : RangeSliderAttribute(minDecimals, maxDecimals)
{
    public float Min { get; } = min;
    public float Max { get; } = MathF.Max(min, max);
}
