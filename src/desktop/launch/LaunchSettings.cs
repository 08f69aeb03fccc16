/*
 * Merges the settings files, the environment and the command line into one checked record. Read
 * adds the sources from weakest to strongest, as the configuration library lets the last source
 * that has a key win, and then applies the command line to the bound result. Failures to read or
 * convert a value come out as LaunchException, so the player sees a message in place of a crash.
 */
using System.Collections;
using Microsoft.Extensions.Configuration;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>What the settings files say, overruled by the environment, overruled by the command line.</summary>
internal sealed record LaunchSettings(GameSettings Game, RendererChoice Renderer)
{
    public const string FileName = "appsettings.json";

    private const string VariablePrefix = "VANTREL_";

    /// <param name="folders">Where a settings file may be; a later one overrules an earlier one.</param>
    public static LaunchSettings Read(CommandLine options, IDictionary environment, params string[] folders)
    {
        try
        {
            var sources = new ConfigurationBuilder();
            // A missing file is skipped here because AddJsonFile would treat it as an error. Play
            // passes the program's folder first and the player's second, so the player's file
            // wins.
            foreach (var file in folders.Select(folder => FilePath.Join(folder, FileName)).Where(File.Exists))
                sources.AddJsonFile(file);
            var values = sources.AddInMemoryCollection(SettingsIn(environment)).Build();
            // Get returns null when no source holds any value, and the defaults then apply.
            var game = values.Get<GameSettings>() ?? new GameSettings();
            return new LaunchSettings(
                game with { BackendUrl = CheckedAddress(options.Backend ?? game.BackendUrl ?? "") },
                options.Software ? RendererChoice.Software : values.GetValue<RendererChoice>(nameof(Renderer)));
        }
        catch (Exception mistake)
            when (mistake is InvalidDataException or InvalidOperationException || DataFolder.IsFailure(mistake))
        {
            throw new LaunchException(mistake.Message, mistake);
        }
    }

    // Keys ignore case, so without its prefix and underscores VANTREL_CLIENT_ID is the setting ClientId.
    private static Dictionary<string, string?> SettingsIn(IDictionary environment)
    {
        var settings = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (string name in environment.Keys)
        {
            // An empty variable is passed over, so it cannot blank out a value from a file.
            if (name.StartsWith(VariablePrefix, StringComparison.Ordinal) && environment[name] is string { Length: > 0 } value)
                settings[name[VariablePrefix.Length..].Replace("_", "")] = value;
        }
        return settings;
    }

    /// <summary>
    /// An empty address passes as it is. Trailing slashes are dropped from any other that is
    /// accepted.
    /// </summary>
    private static string CheckedAddress(string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? address.TrimEnd('/')
            : throw new LaunchException($"the backend's address \"{address}\" must start with http:// or https://.");
}
