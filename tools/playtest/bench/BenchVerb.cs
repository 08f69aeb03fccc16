using System.Diagnostics;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Times the frames of a crowded level at dusk in rain, drawn on the CPU. It fails if any frame allocates.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int DefaultPlanes = 20;
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Long enough for the rain to set in, the clouds to arrive and the code to be fully compiled.</summary>
    private const int WarmUpFrames = 20 * 60;

    private const int MeasuredFrames = 30 * 60;

    public string Name => "bench";

    public string Usage => "[--planes N] [--picture FILE]";

    public Func<Report> Prepare(Arguments arguments)
    {
        var planes = arguments.Number<int>("--planes") ?? DefaultPlanes;
        var picture = arguments.Text("--picture");
        return planes > 0 ? () => Run(planes, picture) : throw new UsageException("--planes needs a number above 0.");
    }

    private static Report Run(int planes, string? picture)
    {
        using var game = TestGame.InLevel(HoldingPattern.RainyDusk);
        using var target = new MemoryTarget(Width, Height);
        game.FailsOnException = false;
        var pattern = new HoldingPattern(game, planes);

        var frames = new List<Frame>();
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            pattern.RedrawShortPaths();
            frames.Add(Measure(game, target));
        }
        frames.RemoveRange(0, WarmUpFrames);
        if (picture is not null)
            System.IO.File.WriteAllBytes(picture, target.ToBitmap().ToPng());

        return new Report(
            new
            {
                planes = game.Planes.Count,
                updateMs = Percentile(frames.Select(frame => frame.UpdateMs), 50),
                drawMs = Percentile(frames.Select(frame => frame.DrawMs), 50),
                frameP99Ms = Percentile(frames.Select(frame => frame.UpdateMs + frame.DrawMs), 99),
                bytesPerFrame = (long)frames.Average(frame => frame.Bytes),
                exceptions = game.Exceptions.Count,
            },
            Succeeded: game.Exceptions.Count == 0 && game.Planes.Count == planes && frames.All(frame => frame.Bytes == 0));
    }

    private static Frame Measure(TestGame game, DrawTarget target)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step();
        var updated = Stopwatch.GetTimestamp();
        target.Draw(Scenes.Camera);
        return new Frame(
            Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
            Stopwatch.GetElapsedTime(updated).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static double Percentile(IEnumerable<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(MeasuredFrames * percent / 100), 3);

    private readonly record struct Frame(double UpdateMs, double DrawMs, long Bytes);
}
