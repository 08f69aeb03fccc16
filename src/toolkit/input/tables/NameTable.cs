using System.Runtime.CompilerServices;

namespace nl.Orvek.Input;

/// <summary>Names for keys or for combinations, in the order in which they were given.</summary>
internal sealed class NameTable<T>(string takenMessage, IEqualityComparer<T> comparer) : OrderedDictionary<string, T>
{
    public void Bind(string name, T value, bool overwrite)
    {
        if (!overwrite && ContainsKey(name))
            throw new InvalidOperationException(takenMessage);
        Remove(name);
        Add(name, value);
    }

    public T Resolve(string name, string unknownMessage, [CallerArgumentExpression(nameof(name))] string parameter = "") =>
        TryGetValue(name, out var value) ? value : throw new ArgumentException(unknownMessage, parameter);

    public List<string> NamesFor(T value) => [.. Keys.Where(name => comparer.Equals(this[name], value))];

    public void Rebind(T from, T to) => NamesFor(from).ForEach(name => Bind(name, to, overwrite: true));
}
