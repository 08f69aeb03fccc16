/*
 * Picks tours, runs them at the same time and reports which pictures they saved. Prepare only
 * reads the arguments and chooses; the function it returns calls Run, which gives each tour a Walk
 * with its own Album. The albums share one folder, so picture names must differ between tours or
 * they would point at the same path.
 */
namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Runs the tours side by side. One that fails is reported, and does not cost the others their pictures.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [--only NAME]";

    public Func<Report> Prepare(Arguments arguments)
    {
        // The option has to be taken before DIR, because Positional reads the first word left.
        // Without --only the text is empty, which every name contains, so all tours run.
        var only = arguments.Text("--only") ?? "";
        var folder = arguments.Positional("DIR");
        var all = Discovery.All<ITour>();
        var tours = all.FindAll(tour => NameOf(tour).Contains(only, StringComparison.OrdinalIgnoreCase));
        return tours.Count > 0
            ? () => Run(tours, folder)
            : throw new UsageException($"No tour is called \"{only}\". There are: {string.Join(", ", all.Select(NameOf))}.");
    }

    private static string NameOf(ITour tour) => tour.GetType().Name;

    private static Report Run(List<ITour> tours, string folder)
    {
        // Walk turns an exception into a flag, so one failing tour does not make Result throw and
        // lose the lists of the rest. Pictures saved before the failure still count.
        var walks = tours.ConvertAll(tour =>
            Task.Factory.StartNew(() => Walk(tour, new Album(folder)), TaskCreationOptions.LongRunning));
        var results = Task.WhenAll(walks).Result;
        var files = results.SelectMany(result => result.Files).Order(StringComparer.Ordinal).ToList();
        var exceptions = results.Count(result => result.Failed);
        return new Report(new { files, exceptions }, Succeeded: exceptions == 0);
    }

    private static (List<string> Files, bool Failed) Walk(ITour tour, Album album)
    {
        try
        {
            tour.Run(album);
            return (album.Saved, Failed: false);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(tour)} failed: {failure}");
            return (album.Saved, Failed: true);
        }
    }
}
