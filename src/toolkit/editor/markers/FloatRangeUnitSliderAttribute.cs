namespace nl.Orvek.Utils.Attributes;

/// <summary>A range slider up to 1, from 0 or from -1.</summary>
public sealed class FloatRangeUnitSliderAttribute(int decimals = 2, bool useNegative = false)
    : FloatRangeSliderAttribute(min: useNegative ? -1 : 0, max: 1, minDecimals: 0, decimals);
