namespace Orvek.Singletons;

/// <summary>A misuse of the singletons that are booted from a profile.</summary>
public abstract class SingletonException(string kind, string text)
    : InvalidOperationException($"[Orvek] - [Tessmar] - [{kind}] - {text}");
