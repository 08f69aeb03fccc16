namespace nl.Orvek.Engine;

/// <summary>
/// Moves a child that is larger than this node's box along one axis: by dragging, with a glide after the release and a spring at
/// the ends, and by the mouse wheel. It runs on real time. Code may move the content too; a <see cref="Mask"/> does the hiding.
/// </summary>
public sealed class ScrollView(Node content, Axis axis) : Component, IDragHandler, IWheelHandler
{
    private const float SlowestGlide = 1;
    private const float FollowRate = 18;
    private const float RubberBand = 0.35f;

    private readonly int _axis = (int)axis;
    private float _grip;
    private float _lastPosition;
    private float _wheelRemaining;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Node Content { get; } = content;

    /// <summary>How far the view may go beyond each end of the content.</summary>
    public float Reach { get; set; }

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float Deceleration { get; init; } = 0.05f;

    /// <summary>The distance of one notch; 0 leaves the wheel to another component on this node.</summary>
    public float WheelStep { get; init; } = 120;

    /// <summary>The content's speed along the axis, in pixels a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Which part of the content is in view, as an <see cref="Anchor"/>: y is 1 at the top, x is 0 at the left.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits;
            return Anchor.TopLeft.WithElement(_axis, max > min ? (max - Position) / (max - min) : Anchor.TopLeft[_axis]);
        }
        set
        {
            Layouts.Flush();
            var (min, max) = Limits;
            (Position, Velocity, _wheelRemaining) = (float.Lerp(max, min, value[_axis]), 0, 0);
        }
    }

    /// <summary>How much of the content fits in the view, from 0 to 1.</summary>
    public float VisibleShare => Maths.Clamp01(Node.Box.Size[_axis] / MathF.Max(Content.Box.Size[_axis], 1));

    private float Position
    {
        get => Content.LocalPosition[_axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(_axis, value);
    }

    private (float Min, float Max) Limits
    {
        get
        {
            var (view, content) = (Node.Box.Rect, Content.Box.Rect);
            var (min, max) = (view.Max[_axis] - content.Max[_axis] - Reach, view.Min[_axis] - content.Min[_axis] + Reach);
            return min <= max ? (min, max) : axis == Axis.Vertical ? (min, min) : (max, max);
        }
    }

    void IDragHandler.OnBeginDrag(Vector2 pressPosition) =>
        (IsDragging, Velocity, _wheelRemaining, _grip) = (true, 0, 0, Position - Canvas.ToLocal(Node, pressPosition)[_axis]);

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        var wanted = _grip + Canvas.ToLocal(Node, position)[_axis];
        Position = float.Lerp(Limited(wanted), wanted, RubberBand);
    }

    void IDragHandler.OnEndDrag() => IsDragging = false;

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (WheelStep == 0)
            return;
        var steps = axis == Axis.Vertical ? -notches.Y : notches.Y - notches.X;
        (Velocity, _wheelRemaining) = (0, Limited(Position + _wheelRemaining + steps * WheelStep) - Position);
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (delta == 0)
            return;
        var follow = 1 - MathF.Exp(-FollowRate * delta);
        if (IsDragging)
            Velocity = float.Lerp(Velocity, (Position - _lastPosition) / delta, follow);
        else
            Glide(delta, follow);

        if (Position == _lastPosition)
            return;
        _lastPosition = Position;
        Scrolled.Invoke(NormalizedPosition);
    }

    protected override void OnDisable() => (IsDragging, Velocity, _wheelRemaining) = (false, 0, 0);

    private static float Towards(float distance, float share) => MathF.Abs(distance) < 0.5f ? distance : distance * share;

    private void Glide(float delta, float follow)
    {
        var turned = Towards(_wheelRemaining, follow);
        _wheelRemaining -= turned;
        var position = Position + Velocity * delta + turned;
        var beyond = position - Limited(position);
        Velocity *= beyond == 0 ? MathF.Pow(Deceleration, delta) : (1 - follow) * (1 - follow);
        if (MathF.Abs(Velocity) < SlowestGlide)
            Velocity = 0;
        if (position != Position || beyond != 0)
            Position = position - Towards(beyond, follow);
    }

    private float Limited(float position)
    {
        var (min, max) = Limits;
        return Math.Clamp(position, min, max);
    }
}
