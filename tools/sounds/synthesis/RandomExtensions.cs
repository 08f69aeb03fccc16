namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>Random numbers in the form that recipes ask for them.</summary>
public static class RandomExtensions
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
