namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The program's options. Anything that it does not know is refused, so that a typing error cannot go unnoticed.
/// </summary>
internal sealed record CommandLine(
    string? DataDirectory = null, string? Backend = null, bool Software = false, bool WantsHelp = false)
{
    public const string Help = """
        Usage: Vantrel [options]

          --data-dir DIR   Keep preferences, progress and the log in this folder.
          --backend URL    Use this server for accounts and rankings, in place of the built-in one.
          --software       Draw on the CPU, even if there is a graphics card.
          --help           Show this text.
        """;

    public static CommandLine Parse(IEnumerable<string> args)
    {
        var rest = new Queue<string>(args);
        var options = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option) },
                "--backend" => options with { Backend = ValueOf(option) },
                "--software" => options with { Software = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new LaunchException($"unknown option \"{option}\"; --help lists the options."),
            };
        }
        return options;

        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value.");
    }
}
