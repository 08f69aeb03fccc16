namespace nl.Orvek.Utils.Attributes;

/// <summary>Asks an inspector to edit a range with a slider that has two handles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RangeSliderAttribute(int minDecimals = 0, int maxDecimals = RangeSliderAttribute.MostDecimals) : Attribute
{
    protected const int MostDecimals = 8;

    private const int FewestDecimals = 4;

    public int MinDisplayedDecimals { get; } = Math.Max(minDecimals, FewestDecimals);
    public int MaxDisplayedDecimals { get; } = maxDecimals;
}
