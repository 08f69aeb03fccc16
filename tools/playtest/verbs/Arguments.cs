/*
 * Hands out the words of a command line and removes each one it hands out. A verb must take its
 * options first, since Positional reads the first word left and would stop at an option.
 * RefuseTheRest comes last, when any word that remains is one that nothing asked for.
 */
using System.Globalization;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The words after a verb. Each is taken once: options first, and then what stands by itself.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string option) => _words.Remove(option);

    public string? Text(string option)
    {
        var at = _words.IndexOf(option);
        if (at < 0)
            return null;
        // Once the option is gone, its value has moved to the same index: in "--only Menu out", at
        // is 0 for both.
        _words.RemoveAt(at);
        return TakeAt(at) ?? throw new UsageException($"{option} needs a value.");
    }

    public T? Number<T>(string option) where T : struct, IParsable<T> => Text(option) switch
    {
        null => null,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"{option} needs a number, not \"{text}\"."),
    };

    public T? Choice<T>(string option) where T : struct, Enum => Text(option) switch
    {
        // The names are checked first because Enum.Parse also accepts numbers, and "3" should be
        // refused.
        null => null,
        var text when Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase) => Enum.Parse<T>(text, true),
        var text => throw new UsageException($"{option} cannot be \"{text}\"."),
    };

    public string Positional(string name) => TakeAt(0) ?? throw new UsageException($"{name} is missing.");

    public void RefuseTheRest()
    {
        if (_words is [var word, ..])
            throw new UsageException($"Unknown argument \"{word}\".");
    }

    private string? TakeAt(int index)
    {
        // A word with two dashes is never a value, so "--only --other" reports a missing value.
        // One dash is allowed, which lets negative numbers through.
        if (index >= _words.Count || _words[index].StartsWith("--", StringComparison.Ordinal))
            return null;
        var word = _words[index];
        _words.RemoveAt(index);
        return word;
    }
}
