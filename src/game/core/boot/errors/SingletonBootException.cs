namespace Orvek.Singletons;

/// <summary>The profile does not allow a singleton to be booted.</summary>
public sealed class SingletonBootException(string text)
    : SingletonException("An error occured during singleton boot", text);
