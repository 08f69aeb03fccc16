namespace nl.Orvek.Vantrel.Util;

/// <summary>An entry of a map of texts that is authored as a list.</summary>
public sealed record DictionaryStringPair(string Key, string Value) : DictionaryPair<string, string>(Key, Value);
