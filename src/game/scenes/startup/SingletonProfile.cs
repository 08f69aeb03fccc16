using Orvek.Singletons;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The singletons that are made from a template, instead of being part of a scene.</summary>
public static class SingletonProfile
{
    public static SingletonProfileSO Build() => [];
}
