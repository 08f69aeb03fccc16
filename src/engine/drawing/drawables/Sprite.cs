namespace nl.Orvek.Engine;

/// <summary>A picture in the world, centred on its node, at its natural size.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    private PictureMotion _motion;

    public Picture? Picture { get; set => PictureChanges.Set(ref field, value); } = picture;

    /// <summary>The smallest upright rectangle around the picture in the world.</summary>
    public Rect Bounds => Area.Transformed(Node.ToWorld2D);

    /// <summary>
    /// Pictures that it may be given later. While it is drawn, they are rasterised ahead on another thread at the size that they
    /// would be drawn at, so that none has to be rasterised in the frame in which it is first shown.
    /// </summary>
    public IReadOnlyList<Picture> Upcoming { get; init; } = [];

    private Rect Area => AreaOf(Picture);

    internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        painter.Enter(Node);
        for (var i = 0; i < Upcoming.Count; i++)
            painter.Pictures.Prepare(Upcoming[i], AreaOf(Upcoming[i]));
        painter.Pictures.Draw(Picture, Area, Color, ref _motion);
    }

    private static Rect AreaOf(Picture? picture) => Rect.Around(Vector2.Zero, picture?.WorldSize ?? Vector2.Zero);
}
