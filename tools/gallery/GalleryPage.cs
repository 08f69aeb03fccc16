namespace nl.Orvek.Vantrel.Gallery;

/// <summary>What every scene of the gallery stands on.</summary>
internal static class GalleryPage
{
    public static Node Create(string title) => Canvas.OnScreen(title).Holding(
        new Block(Theme.Navy).Stretched(),
        new TextView(title, Theme.Title with { Color = Color.White }).Anchored(Anchor.Top, y: -Theme.LargeGap));
}
