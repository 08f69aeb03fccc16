namespace Orvek.Singletons;

/// <summary>A singleton could not be made.</summary>
public sealed class SingletonCreationException(string text)
    : SingletonException("An error occured during singleton creation", text);
