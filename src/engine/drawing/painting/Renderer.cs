using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Draws one frame: everything in its <see cref="DrawOrder"/>, and each canvas in the order of its tree.</summary>
internal sealed class Renderer(Painter painter) : IDisposable
{
    private readonly DrawOrder _order = new();

    public void Draw(SKCanvas canvas, Blitter? blitter, Letterbox letterbox, Camera camera, IReadOnlyCollection<Canvas>? only)
    {
        foreach (var smoothed in Runtime.Current.Smoothed)
            smoothed.BeforeDrawing(Time.StepFraction);
        painter.BeginFrame(canvas, blitter, letterbox, camera.Background);

        var worldView = camera.WorldToScreenMatrix * letterbox.ScreenToWindow;
        var screenView = Matrix3x2.CreateTranslation(Screen.Center) * letterbox.ScreenToWindow;
        foreach (var (node, isInWorld, _, _) in _order.Collect())
        {
            if ((only is not null && !IsWithinAny(node, only)) || camera.Filter?.Invoke(node) == false)
                continue;
            painter.View = isInWorld ? worldView : screenView;
            if (node.Canvas is null)
                DrawOwn(node, opacity: 1);
            else
                DrawTree(node, CanvasGroup.OpacityOf(node.Parent));
        }

        painter.EndFrame();
        foreach (var smoothed in Runtime.Current.Smoothed)
            smoothed.AfterDrawing();
    }

    public void Dispose() => painter.Dispose();

    private static bool IsWithinAny(Node node, IEnumerable<Canvas> canvases) =>
        canvases.Any(canvas => node.IsWithin(canvas.Node));

    private void DrawTree(Node node, float opacity)
    {
        opacity *= node.Group?.Opacity ?? 1;
        if (opacity < Painter.Invisible)
        {
            if (node.Group is { PreparesWhileHidden: true })
                PrepareTree(node);
            return;
        }

        DrawOwn(node, opacity);

        var mask = node.Mask is { Enabled: true } enabled ? enabled : null;
        mask?.Begin(painter);
        foreach (var child in node.ChildSpan)
        {
            if (Canvas.IsDrawnWithParent(child))
                DrawTree(child, opacity);
        }
        mask?.End(painter);
    }

    private void PrepareTree(Node node)
    {
        (node.Drawable as Image)?.Prepare(painter);
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                PrepareTree(child);
        }
    }

    private void DrawOwn(Node node, float opacity)
    {
        if (node.Drawable is not { Enabled: true } drawable)
            return;
        painter.Opacity = opacity;
        var saved = painter.Canvas.SaveCount;
        try
        {
            (drawable as Graphic)?.OutsideOf?.CutOut(painter);
            drawable.Draw(painter);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            drawable.Enabled = false;
            Log.Caught(exception, drawable);
        }
        painter.Canvas.RestoreToCount(saved);
    }
}
