namespace nl.Orvek.Vantrel.Testing;

/// <summary>Protected storage that lasts as long as its machine, and that a test can look into.</summary>
public sealed class MemoryStorage : IProtectedStorage
{
    private readonly Dictionary<string, string> _values = [];

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;
}
