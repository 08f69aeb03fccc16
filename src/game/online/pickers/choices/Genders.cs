using System.Collections.Immutable;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The genders that a profile offers. The code of each is its place in the list.</summary>
public static class Genders
{
    public const int None = -1;

    public static ImmutableArray<string> Names => ["Male", "Female", "Other"];

    public static string? NameOf(int? code) => Names.ElementAtOrDefault(code ?? None);

    public static int CodeOf(string name) => Names.IndexOf(name);
}
