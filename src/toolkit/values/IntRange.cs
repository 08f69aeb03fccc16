namespace nl.Orvek.Utils.Values;

/// <summary>A range of integers that includes both its ends.</summary>
public readonly record struct IntRange(int min, int max)
{
    public int RandomValueInRange =>
        min == max ? min : max < int.MaxValue ? Rng.Range(min, max + 1) : Rng.Range(min - 1, max) + 1;
}
