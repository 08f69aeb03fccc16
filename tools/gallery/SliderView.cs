namespace nl.Orvek.Vantrel.Gallery;

/// <summary>The look of a slider: a round handle on a track.</summary>
internal static class SliderView
{
    private const float Width = 280;
    private const float TrackHeight = 12;
    private const float HandleSize = 44;

    /// <param name="create">Makes the slider, given its handle.</param>
    public static T Create<T>(string name, Func<Node, T> create) where T : Slider
    {
        var handle = new Block(Theme.Orange, Theme.Round).Sized(HandleSize, HandleSize);
        var track = new Block(Theme.Hairline, Theme.Round).Sized(Width, TrackHeight);
        return new Node(name) { new Image { Color = Color.Clear, BlocksPointer = true }, track, handle }
            .Sized(Width, Theme.FieldHeight)
            .Attach(create(handle));
    }
}
