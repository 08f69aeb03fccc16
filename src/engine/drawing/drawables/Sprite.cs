namespace nl.Orvek.Engine;

/// <summary>A picture in the world, centred on its node, at its natural size.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    private PictureMotion _motion;

    public Picture? Picture { get; set => PictureChanges.Set(ref field, value); } = picture;

    /// <summary>The smallest upright rectangle around the picture in the world.</summary>
    public Rect Bounds => Area.Transformed(Node.ToWorld2D);

    private Rect Area => Rect.Around(Vector2.Zero, Picture?.WorldSize ?? Vector2.Zero);

    internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        painter.Enter(Node);
        painter.Pictures.Draw(Picture, Area, Color, ref _motion);
    }
}
