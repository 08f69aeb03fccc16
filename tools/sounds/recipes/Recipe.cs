using nl.Orvek.Vantrel.Sounds.Output;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>How one sound file is made, and how loud it is (RMS, in dBFS).</summary>
public sealed record Recipe(string Name, double Decibels, Func<Random, Clip> Make)
{
    public string FileName => $"{Name}.wav";

    // From the name, so that adding a recipe changes no other sound. A string's own hash differs from run to run.
    private int Seed => Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter));

    public Clip Render() => Mastering.Master(Make(new Random(Seed)), Decibels);
}
