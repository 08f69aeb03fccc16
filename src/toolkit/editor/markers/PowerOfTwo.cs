namespace nl.Orvek.Utils.Attributes;

/// <summary>Asks an inspector to offer only powers of two, within a range.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PowerOfTwo(int minValue = int.MinValue, int maxValue = int.MaxValue, bool allowNegative = false) : Attribute
{
    public PowerOfTwo() : this(allowNegative: true) { }

    public PowerOfTwo((int Min, int Max) range, bool allowNegative = false) : this(range.Min, range.Max, allowNegative) { }

    public (int Min, int Max) Range { get; } = (allowNegative ? minValue : Math.Max(minValue, 0), maxValue);
    public bool AllowNegative { get; } = allowNegative;
}
