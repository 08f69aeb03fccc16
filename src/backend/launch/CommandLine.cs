/*
 * Parse walks the arguments from left to right, gathering options with a value in a dictionary and
 * the two switches as flags on the record. A repeated option keeps its last value. What a value
 * means is not checked here; a bad name or a missing value throws CommandLineException.
 */
namespace nl.Orvek.Vantrel.Backend.Launch;

/// <summary>
/// The service's options. Each is also a setting of the same name; anything else is refused, so that a typing error cannot
/// pass for a setting that nothing reads.
/// </summary>
internal sealed record CommandLine(IReadOnlyDictionary<string, string> Settings, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Help = """
        Usage: Vantrel.Backend [options]

          --urls URLS            Listen on these addresses, separated by ";" (by default http://127.0.0.1:5000).
          --data-dir DIR         Keep the SQLite database and the outbox in this folder.
          --database CONNECTION  Keep the players on this PostgreSQL server, as "Host=H;Database=D;Username=U;Password=P".
          --version              Show the version.
          --help                 Show this text.

        Settings come from appsettings.json in the working folder, then from the environment, then from these options.
        """;

    /// <summary>
    /// Without its dashes, a name here becomes the key of the setting: "--data-dir" sets
    /// "data-dir".
    /// </summary>
    private static readonly string[] Valued = ["--urls", "--data-dir", "--database"];

    public static CommandLine Parse(IEnumerable<string> args)
    {
        // A queue lets ValueOf take the next argument, so that the loop does not meet it again as
        // an option.
        var rest = new Queue<string>(args);
        var options = new CommandLine(new Dictionary<string, string>());
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first "=" only: "--database=Host=H;Database=D" gives "--database" and
            // "Host=H;Database=D". Without an "=", inline is null and a valued option takes the
            // next argument.
            var (option, inline) = argument.Split('=', 2) is [var name, var value] ? (name, value) : (argument, null);
            if (Valued.Contains(option))
                settings[option[2..]] = inline ?? ValueOf(option);
            else if (inline is not null)
                throw Unknown(argument);
            else
                options = option switch
                {
                    "--help" or "-h" => options with { WantsHelp = true },
                    "--version" => options with { WantsVersion = true },
                    _ => throw Unknown(argument),
                };
        }

        return options with { Settings = settings };

        // Refusing a leading "--" makes "--urls --help" a missing value instead of an address. A
        // value that does start so can be given inline, as "--data-dir=--odd".
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new CommandLineException($"{option} needs a value.");
    }

    /// <summary>
    /// Only the part before "=" is quoted, so a mistyped "--databse=Password=P" does not show the
    /// password.
    /// </summary>
    private static CommandLineException Unknown(string argument) =>
        new($"unknown option \"{argument.Split('=')[0]}\"; --help lists the options.");
}
