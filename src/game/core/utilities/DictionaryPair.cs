namespace nl.Orvek.Vantrel.Util;

/// <summary>An entry of a map that is authored as a list.</summary>
public record DictionaryPair<TKey, TValue>(TKey Key, TValue Value);
