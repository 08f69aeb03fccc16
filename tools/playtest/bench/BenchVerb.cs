using System.Diagnostics;
using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Times the frames of a crowded level at dusk in rain, drawn on the CPU. It fails if any frame allocates.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int DefaultPlanes = 20;
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    /// <summary>
    /// Long enough for the rain to set in, the clouds to arrive and the first of them to leave, and for the code to be fully
    /// compiled: what runs for the first time, such as the first cloud leaving, allocates once for the types it meets.
    /// </summary>
    private const int WarmUpFrames = 45 * 60;

    private const int MeasuredFrames = 30 * 60;

    public string Name => "bench";

    public string Usage => "[--planes N] [--width W --height H] [--floor] [--picture FILE]";

    public Func<Report> Prepare(Arguments arguments)
    {
        var planes = arguments.Number<int>("--planes") ?? DefaultPlanes;
        var (width, height) = (arguments.Number<int>("--width") ?? DefaultWidth, arguments.Number<int>("--height") ?? DefaultHeight);
        var (withFloor, picture) = (arguments.Flag("--floor"), arguments.Text("--picture"));
        if (planes <= 0)
            throw new UsageException("--planes needs a number above 0.");
        return width > 0 && height > 0
            ? () => Run(planes, width, height, withFloor, picture)
            : throw new UsageException("--width and --height need numbers above 0.");
    }

    /// <param name="withFloor">Whether a frame of the <see cref="Floor"/> follows each measured one, to compare against.</param>
    private static Report Run(int planes, int width, int height, bool withFloor, string? picture)
    {
        using var game = TestGame.InLevel(HoldingPattern.RainyDusk);

        // A real run writes its log to a file; the lines that this one keeps in memory must not grow a list while it is timed.
        game.Machine.LogLines.EnsureCapacity(TestMachine.MostLogLines);
        using var target = new MemoryTarget(width, height);
        using var floor = withFloor ? new Floor(width, height) : null;
        game.FailsOnException = false;
        var pattern = new HoldingPattern(game, planes);

        var (frames, floorFrames) = (new List<Frame>(), new List<double>());
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            pattern.RedrawShortPaths();
            frames.Add(Measure(game, target));
            if (floor is not null)
                floorFrames.Add(Measure(floor.Draw));
        }
        frames.RemoveRange(0, WarmUpFrames);
        if (picture is not null)
            System.IO.File.WriteAllBytes(picture, target.ToBitmap().ToPng());

        var figures = new Figures(
            game.Planes.Count, width, height,
            UpdateMs: Percentile(frames.Select(frame => frame.UpdateMs), 50),
            DrawMs: Percentile(frames.Select(frame => frame.DrawMs), 50),
            FrameP99Ms: Percentile(frames.Select(frame => frame.UpdateMs + frame.DrawMs), 99),
            BytesPerFrame: (long)frames.Average(frame => frame.Bytes),
            game.Exceptions.Count);
        var succeeded = game.Exceptions.Count == 0 && game.Planes.Count == planes && frames.All(frame => frame.Bytes == 0);
        if (floor is null)
            return new Report(figures, succeeded);

        floorFrames.RemoveRange(0, WarmUpFrames);
        var (floorMs, floorP99Ms) = (Percentile(floorFrames, 50), Percentile(floorFrames, 99));
        var frameMs = Percentile(frames.Select(frame => frame.UpdateMs + frame.DrawMs), 50);
        return new Report(
            figures with
            {
                FloorMs = floorMs,
                FloorP99Ms = floorP99Ms,
                VsFloor = Math.Round(frameMs / floorMs, 3),
                P99VsFloor = Math.Round(figures.FrameP99Ms / floorP99Ms, 3),
            },
            succeeded);
    }

    private static double Measure(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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

    /// <summary>The report; the floor's figures, and the frame's as a share of them, only when the floor was drawn.</summary>
    private sealed record Figures(
        int Planes, int Width, int Height, double UpdateMs, double DrawMs, double FrameP99Ms, long BytesPerFrame, int Exceptions)
    {
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public double? FloorMs { get; init; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public double? FloorP99Ms { get; init; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public double? VsFloor { get; init; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public double? P99VsFloor { get; init; }
    }
}
