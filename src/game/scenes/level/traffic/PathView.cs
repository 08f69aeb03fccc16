using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The template of a path: white with a dark edge, and green with a tick at its end once it leads to a landing.
/// </summary>
internal static class PathView
{
    /// <summary>Far more than a player draws, so that the line turns back after the pointer wherever that doubles back.</summary>
    private const int LongestPathWithUTurns = 600;

    private static readonly Color LandingGreen = Color.Hex(0x5cf2b0);

    public static Path Create()
    {
        var line = new Line { Width = 0.042f, EdgeWidth = 0.015f, EdgeColor = Theme.Navy.WithAlpha(0.7f) };
        var mark = new Node("Landing mark").Attach(new Sprite(Assets.Picture("planes/landing-mark")));
        var path = new Path(line) { NbPointsMaxUTurn = LongestPathWithUTurns };
        return new Node("Path") { line, mark.Node, new LandingCourseView(path, line, mark, LandingGreen) }.Attach(path);
    }
}
