namespace nl.Orvek.Engine;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private Random _random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (float)_random.Next(Steps + 1) / Steps;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>The upper end excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Seed(int seed) => _random = new Random(seed);
}
