namespace nl.Orvek.Utils.Extensions;

/// <summary>Operations on any dictionary.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// Moves a value to another key. False, with nothing changed, when that key is taken or there is no such value.
    /// </summary>
    public static bool ReplaceKey<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey oldKey, TKey newKey) =>
        !dict.ContainsKey(newKey) && dict.Remove(oldKey, out var value) && dict.TryAdd(newKey, value);
}
