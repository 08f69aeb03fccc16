namespace Orvek.Singletons;

/// <summary>A singleton was asked for at a moment when there can be none.</summary>
public sealed class SingletonAccessException(string text)
    : SingletonException("An error occured when a singleton instance was accessed", text);
