/*
 * Builds an immutable record from the arguments, read left to right, so a later use of an option
 * overrules an earlier one. Parse takes each argument from a queue, Split cuts off a value
 * attached with an equals sign, and ValueOf or Flag checks whether the option may have one. Every
 * refusal is a LaunchException, which Main shows before it returns the failure code.
 */
namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The program's options. Anything that it does not know is refused, so that a typing error cannot go unnoticed. A value follows
/// its option, as the next argument or after an equals sign.
/// </summary>
internal sealed record CommandLine(
    string? DataDirectory = null,
    string? Backend = null,
    bool Software = false,
    bool WantsHelp = false,
    bool WantsVersion = false)
{
    public const string Help = """
        Usage: Vantrel [options]

          --data-dir DIR   Keep preferences, progress and the log in this folder.
          --backend URL    Use this server for accounts and rankings, in place of the built-in one.
          --software       Draw on the CPU, even if there is a graphics card.
          --version        Show the version.
          --help           Show this text.

        A value may also follow its option after "=", as in --data-dir=DIR.
        """;

    public static CommandLine Parse(IEnumerable<string> args)
    {
        var rest = new Queue<string>(args);
        var options = new CommandLine();
        while (rest.TryDequeue(out var argument))
        {
            var (option, attached) = Split(argument);
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option, attached) },
                "--backend" => options with { Backend = ValueOf(option, attached) },
                "--software" => options with { Software = Flag(option, attached) },
                "--version" => options with { WantsVersion = Flag(option, attached) },
                "--help" or "-h" => options with { WantsHelp = Flag(option, attached) },
                _ => throw new LaunchException($"unknown option \"{option}\"; --help lists the options."),
            };
        }
        return options;

        string ValueOf(string option, string? attached)
        {
            // A next argument that starts with two dashes counts as an option, so "--data-dir
            // --software" is refused for want of a value, while "--data-dir=--x" passes "--x". An
            // empty attached value, as in "--data-dir=", is refused too and does not take the next
            // argument.
            var isNextValue = rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal);
            var value = attached ?? (isNextValue ? rest.Dequeue() : "");
            return value != "" ? value : throw new LaunchException($"{option} needs a value.");
        }
    }

    /// <summary>
    /// Only the first equals sign splits, so "--data-dir=a=b" gives the value "a=b". In "--=x" the
    /// sign is at index 2, with no name before it, so the argument stays whole and is refused as
    /// unknown.
    /// </summary>
    private static (string Option, string? Value) Split(string argument) =>
        argument.StartsWith("--", StringComparison.Ordinal) && argument.IndexOf('=') is > 2 and var equals
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);

    private static bool Flag(string option, string? attached) =>
        attached is null ? true : throw new LaunchException($"{option} takes no value.");
}
