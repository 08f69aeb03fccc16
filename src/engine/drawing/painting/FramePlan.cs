using System.Runtime.InteropServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// What a frame draws, step by step in order, and where each step reached on the target when it was last drawn. Set beside the
/// plan of the last frame, it tells which part of the target can differ when only places and opacities have changed: where the
/// steps that moved were, and where they will be.
/// </summary>
internal sealed class FramePlan
{
    /// <summary>A picture that has just stopped moving or growing is drawn differently for a few frames more, until it has settled.</summary>
    public const int SettlingFrames = PictureMotion.FramesToSettle + 1;

    /// <summary>Beyond this share of the target, drawing a part costs as much as drawing the whole.</summary>
    private const float LargestPart = 0.5f;

    /// <summary>How far, in pixels, smoothing and rounding may take a drawing beyond the area that it says it reaches.</summary>
    private const int Blur = 3;

    private List<Step> _steps = [];
    private List<Step> _last = [];

    // Of this frame: the steps that hide what lies beneath them, and the steps that changed, with where they did. Room from the
    // start for a busy menu, so that its frames never grow them.
    private readonly List<int> _covers = new(256);
    private readonly List<(int Index, SKRectI Area)> _changed = new(256);

    public int Count => _steps.Count;

    public ref Step this[int index] => ref CollectionsMarshal.AsSpan(_steps)[index];

    public ReadOnlySpan<Step> All => CollectionsMarshal.AsSpan(_steps);

    /// <summary>Whether any step was last drawn as something that will look different once it has come to rest.</summary>
    public bool IsSettling
    {
        get
        {
            foreach (ref readonly var step in All)
            {
                if (step.IsSettling)
                    return true;
            }
            return false;
        }
    }

    public void Begin()
    {
        (_last, _steps) = (_steps, _last);
        _steps.Clear();
    }

    public void Add(StepKind kind, Node node, float opacity, Matrix3x2 view)
    {
        var cut = node.Drawable is Graphic { OutsideOf: { IsRunning: true } mask } ? mask.Node.ToWorld2D * view : default;
        _steps.Add(new Step { Kind = kind, Node = node, Opacity = opacity, View = view, Place = node.ToWorld2D * view, Cut = cut });
    }

    /// <summary>Marks the end of what the mask at the step begun at this index clips.</summary>
    public void EndMask(int begun, Node node, Matrix3x2 view)
    {
        this[begun].End = _steps.Count;
        Add(StepKind.EndMask, node, opacity: 1, view);
    }

    /// <summary>
    /// Sets each step beside the same one of the last frame, and finds the parts of the screen that can differ from it; or, when
    /// the steps are not the same ones, or something that moved drew nothing to go by, the whole screen.
    /// </summary>
    /// <returns>Whether the whole screen is to be drawn.</returns>
    public bool FindParts(SKRectI screen, PixelAreas parts)
    {
        parts.Clear();
        _covers.Clear();
        _changed.Clear();
        if (_steps.Count != _last.Count)
            return true;
        var last = CollectionsMarshal.AsSpan(_last);
        var steps = CollectionsMarshal.AsSpan(_steps);
        var masks = 0;
        for (var i = 0; i < steps.Length; i++)
        {
            ref var step = ref steps[i];
            ref readonly var was = ref last[i];
            if (step.Kind != was.Kind || step.Node != was.Node)
                return true;
            (step.Reach, step.HasReach, step.HasShapes, step.IsSettling) = (was.Reach, was.HasReach, was.HasShapes, was.IsSettling);
            step.HasMoved = step.Place != was.Place || step.Opacity != was.Opacity || step.Cut != was.Cut;
            if (step.HasMoved && !was.HasReach && step.Opacity != was.Opacity)
                return true;
            // What drew nothing, and still looks as it did, draws nothing wherever it is.
            if (step.HasMoved && was.HasReach)
            {
                if (!Matrix3x2.Invert(was.Place, out var back))
                    return true;
                step.Reach = was.Reach.Transformed(back * step.Place);
            }
            // What moved hides again once it is drawn where it now is.
            step.Cover = step.HasMoved ? SKRectI.Empty : was.Cover;
            masks += step.Kind switch { StepKind.BeginMask => 1, StepKind.EndMask => -1, _ => 0 };
            step.IsClipped = masks > 0 || step.Cut != default;
            if (!step.IsClipped && step.Kind == StepKind.Draw && step.Cover != SKRectI.Empty)
                _covers.Add(i);
            if ((step.HasMoved || was.IsSettling) && was.HasReach)
                _changed.Add((i, OnScreen(was.Reach.Union(step.Reach), screen)));
        }
        foreach (var (index, area) in _changed)
            parts.Add(Unhidden(index, area));
        TakeInShapes(screen, parts);
        return parts.Pixels > LargestPart * screen.Width * screen.Height;
    }

    /// <summary>
    /// The last step that hides all of a part of the target as it was last drawn, so that nothing beneath it need be drawn
    /// there; or -1. Known only once <see cref="FindParts"/> has set the steps beside those of the last frame.
    /// </summary>
    public int LastHiding(SKRectI part)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            ref readonly var step = ref this[i];
            if (step is { Kind: StepKind.Draw, IsClipped: false } && step.Cover.Contains(part))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// What is left of an area of the target where the step at an index drew, once the steps after it that stayed where they
    /// were, and hide all beneath them, are taken off its sides.
    /// </summary>
    public SKRectI Unhidden(int index, SKRectI area)
    {
        // Skia smooths the edges of a mask a little differently where a part ends, so what one clips is drawn again whole.
        if (this[index].IsClipped)
            return area;
        foreach (var cover in _covers)
        {
            if (cover > index)
                area = Trimmed(area, this[cover].Cover);
        }
        return area;
    }

    // Skia smooths the edges of a shape that a clip cuts through a little differently, so a part takes in each such shape whole.
    private void TakeInShapes(SKRectI screen, PixelAreas parts)
    {
        for (var isGrowing = parts.Count > 0; isGrowing;)
        {
            isGrowing = false;
            foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps))
            {
                if (!step.HasShapes || !step.HasReach || !parts.Meets(step.Reach))
                    continue;
                var whole = OnScreen(step.Reach, screen);
                if (parts.Covers(whole))
                    continue;
                parts.Add(whole);
                isGrowing = true;
            }
        }
    }

    // A cover that reaches across an area takes off the side of it that it lies over; one in its middle leaves it whole.
    private static SKRectI Trimmed(SKRectI area, SKRectI cover)
    {
        if (cover.Left <= area.Left && cover.Right >= area.Right)
        {
            if (cover.Top <= area.Top && cover.Bottom > area.Top)
                area.Top = Math.Min(cover.Bottom, area.Bottom);
            if (cover.Bottom >= area.Bottom && cover.Top < area.Bottom)
                area.Bottom = Math.Max(cover.Top, area.Top);
        }
        if (cover.Top <= area.Top && cover.Bottom >= area.Bottom)
        {
            if (cover.Left <= area.Left && cover.Right > area.Left)
                area.Left = Math.Min(cover.Right, area.Right);
            if (cover.Right >= area.Right && cover.Left < area.Right)
                area.Right = Math.Max(cover.Left, area.Left);
        }
        return area.Width > 0 && area.Height > 0 ? area : SKRectI.Empty;
    }

    private static SKRectI OnScreen(Rect reach, SKRectI screen)
    {
        var area = PixelAreas.Around(reach);
        area.Inflate(Blur, Blur);
        return area.IntersectsWith(screen) ? SKRectI.Intersect(area, screen) : SKRectI.Empty;
    }

    public enum StepKind
    {
        Draw,
        BeginMask,
        EndMask,
        Prepare,
    }

    public struct Step
    {
        public StepKind Kind;
        public Node Node;
        public float Opacity;
        public Matrix3x2 View;

        /// <summary>From the node to the target, and from the mask cut out of its drawable, if any.</summary>
        public Matrix3x2 Place, Cut;

        /// <summary>On the target, where the step drew when it was last drawn.</summary>
        public Rect Reach;

        public bool HasReach;

        /// <summary>Whether it drew shapes that have to be drawn whole to come out as they would in a whole frame.</summary>
        public bool HasShapes;

        public bool HasMoved;

        /// <summary>Whether its last drawing was of something that will look different once it has come to rest.</summary>
        public bool IsSettling;

        /// <summary>On the target, the whole pixels that it hides entirely as it was last drawn, or none.</summary>
        public SKRectI Cover;

        /// <summary>Whether a mask clips it, or one is cut out of it: then it may neither hide what is beneath nor be hidden.</summary>
        public bool IsClipped;

        /// <summary>Of a mask's beginning: the index of its end.</summary>
        public int End;
    }
}
