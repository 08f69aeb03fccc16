/*
 * Holds whole-number limits; a max below min is raised to it, so 3 and 1 give 3 to 3.
 */
namespace nl.Orvek.Utils.Attributes;

/// <summary>A range slider over integers.</summary>
public sealed class IntRangeSliderAttribute(
    int min, int max, int minDecimals = 0, int maxDecimals = RangeSliderAttribute.MostDecimals)
    : RangeSliderAttribute(minDecimals, maxDecimals)
{
    public int Min { get; } = min;
    public int Max { get; } = Math.Max(min, max);
}
