using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The points that rise from the planes. They are outlined, to be read on any ground.</summary>
internal static class FloatingTexts
{
    private const int Order = LevelHud.Order - 1;

    public static TextPool CreatePool() => Canvas.InWorld("Floating texts", Order).Attach(new TextPool(CreateText));

    /// <summary>Where the points may rise: all of the screen below the display.</summary>
    public static Node PlayArea(TextPool pool) =>
        pool.Node.Add(new Node("Play area").Stretched(new Edges(0, LevelHud.BandHeight, 0, 0)));

    private static Label CreateText() => new Node("Floating text").Sized(128, 64)
        .Attach(new Label { Size = 48, Weight = FontWeight.Bold, OutlineColor = Color.White, OutlineWidth = 5 });
}
