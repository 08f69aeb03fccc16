/*
 * Picks the verb that the first argument names, lets it read the remaining arguments, runs it, and
 * turns its report into JSON and an exit code. Verbs come in two steps: Prepare checks the options
 * and returns a function, and calling that function does the run.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using nl.Orvek.Vantrel.Desktop;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Runs one verb, and prints its report as a last line of JSON.</summary>
internal static class Program
{
    private const int Misuse = 2;

    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private static int Main(string[] args)
    {
        var verbs = Discovery.All<IVerb>();
        try
        {
            var verb = verbs.Find(verb => verb.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name one of these verbs.");
            // With no arguments at all, the search above compares names with null, finds nothing
            // and throws, so this slice does not meet an empty array.
            var arguments = new Arguments(args[1..]);
            var run = verb.Prepare(arguments);
            // Has to follow Prepare, because only then has the verb asked for the options it
            // knows.
            arguments.RefuseTheRest();

            var report = run();
            Console.WriteLine(JsonSerializer.Serialize(report.Fields, Json));
            return report.Succeeded ? 0 : 1;
        }
        catch (Exception mistake) when (mistake is UsageException or LaunchException)
        {
            Console.Error.WriteLine(mistake.Message);
            foreach (var verb in verbs)
                Console.Error.WriteLine($"  playtest {verb.Name} {verb.Usage}");
            return Misuse;
        }
    }
}
