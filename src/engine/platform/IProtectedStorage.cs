namespace nl.Orvek.Engine;

/// <summary>Tokens and passwords, kept across runs where no other user of the machine can read them.</summary>
public interface IProtectedStorage
{
    /// <returns>Null when nothing was ever stored under the key.</returns>
    string? Get(string key);

    void Set(string key, string value);
}
