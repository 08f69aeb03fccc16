using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Draws one frame: everything in its <see cref="DrawOrder"/>, and each canvas in the order of its tree. A frame of a window
/// in which things only moved is drawn again only where they were and are.
/// </summary>
internal sealed class Renderer(Painter painter) : IDisposable
{
    /// <summary>Beyond these, parts to draw are joined.</summary>
    private const int MostParts = 4;

    private readonly DrawOrder _order = new();
    private readonly FramePlan _plan = new();
    private long? _drawnLooks;
    private Letterbox _drawnBox;
    private Camera? _drawnCamera;
    private int _wholeFramesLeft;

    /// <summary>The parts of the target that the last frame drew: all of the screen, some of it, or none.</summary>
    public PixelAreas Drawn { get; } = new(MostParts);

    /// <summary>
    /// Whether drawing the same again would give the very frame that was last drawn: nothing in it is still settling, and no
    /// whole frame is owed.
    /// </summary>
    public bool IsSettled { get; private set; }

    public TargetHoldings Holdings => new(painter.Rasters.Count, painter.Rasters.Bytes, painter.Kept.Count);

    /// <param name="mayDrawPart">Whether drawing only what differs from the last frame drawn will do.</param>
    public void Draw(
        SKCanvas canvas, Blitter? blitter, Letterbox letterbox, Camera camera, IReadOnlyCollection<Canvas>? only, bool mayDrawPart)
    {
        foreach (var smoothed in Runtime.Current.Smoothed)
            smoothed.BeforeDrawing(Time.StepFraction);
        Plan(letterbox, camera, only);

        var changes = Runtime.Current.Changes;
        var screen = letterbox.Pixels;
        if (changes.LookCount != _drawnLooks || letterbox != _drawnBox || camera != _drawnCamera)
            _wholeFramesLeft = FramePlan.SettlingFrames + 1;
        // A frame drawn whole measures every step afresh, so it need not be set beside the last.
        var isWhole = !mayDrawPart || blitter is null || only is not null || _wholeFramesLeft > 0
            || _plan.FindParts(screen, Drawn);
        _wholeFramesLeft = Math.Max(_wholeFramesLeft - 1, 0);
        (_drawnLooks, _drawnBox, _drawnCamera) = (changes.LookCount, letterbox, camera);
        if (isWhole)
        {
            Drawn.Clear();
            Drawn.Add(screen);
        }

        if (Drawn.Count > 0)
            DrawPlan(canvas, blitter, letterbox, camera.Background, isWhole);
        if (changes.HadStandIns || only is not null)
            _wholeFramesLeft = Math.Max(_wholeFramesLeft, 1);
        foreach (var smoothed in Runtime.Current.Smoothed)
            smoothed.AfterDrawing();
        IsSettled = _wholeFramesLeft == 0 && !changes.HadStandIns && !_plan.IsSettling;
    }

    public void Dispose() => painter.Dispose();

    private static bool IsWithinAny(Node node, IEnumerable<Canvas> canvases) =>
        canvases.Any(canvas => node.IsWithin(canvas.Node));

    private void Plan(Letterbox letterbox, Camera camera, IReadOnlyCollection<Canvas>? only)
    {
        _plan.Begin();
        var worldView = camera.WorldToScreenMatrix * letterbox.ScreenToWindow;
        var screenView = Matrix3x2.CreateTranslation(Screen.Center) * letterbox.ScreenToWindow;
        foreach (var (node, isInWorld, _, _) in _order.Collect())
        {
            if ((only is not null && !IsWithinAny(node, only)) || camera.Filter?.Invoke(node) == false)
                continue;
            var view = isInWorld ? worldView : screenView;
            if (node.Canvas is null)
                PlanOwn(node, opacity: 1, view);
            else
                PlanTree(node, CanvasGroup.OpacityOf(node.Parent), view);
        }
    }

    private void PlanTree(Node node, float opacity, Matrix3x2 view)
    {
        opacity *= node.Group?.Opacity ?? 1;
        if (opacity < Painter.Invisible)
        {
            if (node.Group is { PreparesWhileHidden: true })
                PlanPreparing(node, view);
            return;
        }

        PlanOwn(node, opacity, view);

        var mask = node.Mask is { Enabled: true };
        var begun = _plan.Count;
        if (mask)
            _plan.Add(FramePlan.StepKind.BeginMask, node, opacity, view);
        foreach (var child in node.ChildSpan)
        {
            if (Canvas.IsDrawnWithParent(child))
                PlanTree(child, opacity, view);
        }
        if (mask)
            _plan.EndMask(begun, node, view);
    }

    private void PlanPreparing(Node node, Matrix3x2 view)
    {
        if (node.Drawable is Image)
            _plan.Add(FramePlan.StepKind.Prepare, node, opacity: 0, view);
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                PlanPreparing(child, view);
        }
    }

    private void PlanOwn(Node node, float opacity, Matrix3x2 view)
    {
        if (node.Drawable is { Enabled: true })
            _plan.Add(FramePlan.StepKind.Draw, node, opacity, view);
    }

    private void DrawPlan(SKCanvas canvas, Blitter? blitter, Letterbox letterbox, Color background, bool isWhole)
    {
        painter.BeginFrame(canvas, blitter, letterbox);
        foreach (var part in Drawn.All)
        {
            var hiding = isWhole ? -1 : _plan.LastHiding(part);
            painter.BeginPart(part, background, isHidden: hiding >= 0);
            DrawPart(PixelAreas.Of(part), isWhole, from: Math.Max(hiding, 0));
            painter.EndPart();
        }
        painter.EndFrame(isWhole);
        if (isWhole)
            return;

        // Something that moved drew beyond the parts drawn again, so the next frame puts that right.
        var screen = letterbox.Pixels;
        for (var i = 0; i < _plan.Count; i++)
        {
            ref readonly var step = ref _plan[i];
            if (step is { HasMoved: true, HasReach: true }
                && SKRectI.Intersect(PixelAreas.Around(step.Reach), screen) is { IsEmpty: false } onScreen
                && _plan.Unhidden(i, onScreen) is var shown && shown != SKRectI.Empty && !Drawn.Covers(shown))
                _wholeFramesLeft = Math.Max(_wholeFramesLeft, 1);
        }
    }

    /// <param name="from">The first step to draw: what comes before it is hidden there. Steps that only prepare are taken all the same.</param>
    private void DrawPart(Rect part, bool isWhole, int from)
    {
        for (var i = 0; i < _plan.Count; i++)
        {
            ref var step = ref _plan[i];
            // What lies wholly elsewhere, or beneath, is as it was; a mask that lies elsewhere hides everything that it clips.
            var isElsewhere = i < from || (!isWhole && (step.HasReach ? !step.Reach.Overlaps(part) : !step.HasMoved));
            if (isElsewhere && step.Kind is FramePlan.StepKind.Draw or FramePlan.StepKind.BeginMask)
            {
                if (step.Kind == FramePlan.StepKind.BeginMask)
                    i = step.End;
                continue;
            }

            painter.View = step.View;
            painter.BeginReach();
            switch (step.Kind)
            {
                case FramePlan.StepKind.Draw:
                    DrawOwn(step.Node, step.Opacity);
                    break;
                case FramePlan.StepKind.BeginMask:
                    step.Node.Mask!.Begin(painter);
                    break;
                case FramePlan.StepKind.EndMask:
                    step.Node.Mask!.End(painter);
                    break;
                default:
                    ((Image)step.Node.Drawable!).Prepare(painter);
                    break;
            }
            if (step.Kind == FramePlan.StepKind.Draw)
                (step.IsSettling, step.Cover) = (painter.IsSettling, painter.Covered);
            if ((isWhole || step.HasMoved) && step.Kind != FramePlan.StepKind.EndMask)
            {
                var reach = painter.EndReach();
                (step.Reach, step.HasReach, step.HasShapes) = (reach ?? default, reach.HasValue, painter.DrewShapes);
            }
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
