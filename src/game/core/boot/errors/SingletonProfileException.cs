namespace Orvek.Singletons;

/// <summary>The profile was edited in a way that makes no sense.</summary>
public sealed class SingletonProfileException(string text)
    : SingletonException("Invalid setup of profile was done", text);
