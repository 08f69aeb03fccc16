namespace nl.Orvek.Utils.Values;

/// <summary>A range of reals that includes both its ends.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public float RandomValueInRange => min == max ? min : Rng.Range(min, max);
}
