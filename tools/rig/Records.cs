using System.Text;
using System.Text.Json.Nodes;
using nl.Orvek.Vantrel.Analytics;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>What the game has written down about the player.</summary>
public static class Records
{
    extension(Rig rig)
    {
        /// <summary>The analytics events on this machine so far, oldest first, each with its parameters as JSON.</summary>
        public IEnumerable<(string Name, string Parameters)> AnalyticsEvents =>
            Lines(rig.Machine.Files, AnalyticsJournal.FileName)
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => ((string)entry["name"]!, entry["parameters"]!.ToJsonString()));
    }

    private static string[] Lines(DataFolder files, string path) =>
        files.Exists(path) ? Encoding.UTF8.GetString(files.Read(path)).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
}
