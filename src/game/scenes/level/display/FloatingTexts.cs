using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The points that rise from the planes. They are outlined, to be read on any ground.</summary>
internal static class FloatingTexts
{
    private const int Order = LevelHud.Order - 1;

    public static TextPool CreatePool() => Canvas.InWorld("Floating texts", Order).Attach(new TextPool(CreateText));

    private static Label CreateText() => new Node("Floating text").Sized(128, 64)
        .Attach(new Label { Size = 48, Weight = FontWeight.Bold, OutlineColor = Color.White, OutlineWidth = 5 });
}
