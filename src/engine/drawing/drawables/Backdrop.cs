namespace nl.Orvek.Engine;

/// <summary>
/// The back of the world: opaque pictures of the whole view, each faded over those before it. The first always shows.
/// Nothing behind a backdrop can be seen.
/// </summary>
public sealed class Backdrop(params Picture[] layers) : Drawable
{
    /// <summary>A fade moves in this many steps; between them the last blend is used again.</summary>
    private const float Steps = 128;

    private readonly float[] _opacities = [.. layers.Select((_, index) => index == 0 ? 1f : 0f)];
    private readonly Color[] _tints = [.. layers.Select(_ => Color.White)];

    public float OpacityOf(int layer) => _opacities[layer];

    public void SetOpacity(int layer, float opacity) => _opacities[layer] = MathF.Round(Maths.Clamp01(opacity) * Steps) / Steps;

    /// <summary>Multiplies one layer's colours, on top of the whole backdrop's <see cref="Drawable.Color"/>.</summary>
    public void SetTint(int layer, Color tint) => _tints[layer] = tint;

    internal override void Draw(Painter painter)
    {
        painter.Enter(Node);
        var look = new HashCode();
        look.Add(Color.ToSkia());
        for (var i = 0; i < layers.Length; i++)
        {
            look.Add(_opacities[i]);
            look.Add(_tints[i].ToSkia());
            painter.Pictures.Prepare(layers[i], AreaOf(i));
        }

        if (painter.Composite is { } composite)
            composite.Draw(this, look.ToHashCode());
        else
            DrawLayers(painter);
    }

    internal void DrawLayers(Painter painter)
    {
        for (var i = Math.Max(Array.LastIndexOf(_opacities, 1f), 0); i < layers.Length; i++)
        {
            var still = new PictureMotion();
            painter.Pictures.Draw(layers[i], AreaOf(i), (Color * _tints[i]).WithAlpha(_opacities[i]), ref still);
        }
    }

    private Rect AreaOf(int layer) => Rect.Around(Vector2.Zero, layers[layer].WorldSize);
}
