namespace nl.Orvek.Engine;

/// <summary>
/// The back of the world: opaque pictures of the whole view, each faded over those before it. The first always shows.
/// </summary>
public sealed class Backdrop(params Picture[] layers) : Drawable
{
    private readonly float[] _opacities = [.. layers.Select((_, index) => index == 0 ? 1f : 0f)];
    private readonly Color[] _tints = [.. layers.Select(_ => Color.White)];

    public float OpacityOf(int layer) => _opacities[layer];

    public void SetOpacity(int layer, float opacity) => PictureChanges.Set(ref _opacities[layer], Maths.Clamp01(opacity));

    /// <summary>Multiplies one layer's colours, on top of the whole backdrop's <see cref="Drawable.Color"/>.</summary>
    public void SetTint(int layer, Color tint) => PictureChanges.Set(ref _tints[layer], tint);

    internal override void Draw(Painter painter)
    {
        painter.Enter(Node);
        var hindmostSeen = Array.LastIndexOf(_opacities, 1f);
        for (var i = 0; i < layers.Length; i++)
        {
            var (area, still) = (Rect.Around(Vector2.Zero, layers[i].WorldSize), new PictureMotion());
            painter.Pictures.Prepare(layers[i], area);
            if (i >= hindmostSeen)
                painter.Pictures.Draw(layers[i], area, (Color * _tints[i]).WithAlpha(_opacities[i]), ref still);
        }
    }
}
