/*
 * Holds the state of one tween and moves it forward. Start fills in everything, after which the
 * handle may change the easing, passes and completion. Each Advance turns elapsed time into a
 * progress, which Apply writes to the target; the first Apply also has Begin read the start value.
 * When Advance reports the end, Complete runs the completion, and Clear then readies the object
 * for another Start.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// A tween while it runs, behind its <see cref="Tween"/> handles. The <see cref="TweenRunner"/> sets it up again for a
/// later tween once it has ended, with a new id, so that starting one allocates nothing.
/// </summary>
internal sealed class RunningTween
{
    /// <summary>
    /// The length of one pass in seconds, so going there and back once takes twice this.
    /// </summary>
    private float _duration;
    private TweenedValue _value;
    private int _axis;

    // The delegate, fadeable or drawable that is written, or for a custom tween what reads the start.
    private object? _target;
    /// <summary>
    /// Only for a custom tween: what its function returned in Begin.
    /// </summary>
    private Action<float>? _apply;
    /// <summary>
    /// Wide enough for each kind of value; a single number sits in X.
    /// </summary>
    private Vector4 _from;
    private Vector4 _to;
    private bool _begun;
    private bool _pingPong;
    /// <summary>
    /// Starts at minus the delay, so it is negative until the delay is over.
    /// </summary>
    private double _elapsed;
    private bool _ended = true;

    /// <summary>0 while it is not in use.</summary>
    public int Id { get; private set; }

    /// <summary>
    /// A tween without an owner counts as having a living one, since null is not false.
    /// </summary>
    public bool IsRunning => !_ended && Owner?.IsAlive != false;

    public Node? Owner { get; private set; }

    public Ease Ease { private get; set; }
    public bool Unscaled { private get; set; }
    public double Passes { private get; set; }
    public Action? OnComplete { private get; set; }

    // Written so that a duration that is not a number counts too.
    private bool IsInstant => !(_duration > 0);

    public void Start(int id, Node? owner, float duration, float delay, TweenedValue value, object? target, Vector4 from, Vector4 to, int axis)
    {
        (Id, Owner, _duration, _elapsed) = (id, owner, duration, -delay);
        (_value, _target, _from, _to, _axis) = (value, target, from, to, axis);
        (_begun, _ended, _pingPong, Passes, Ease, Unscaled) = (false, false, false, 1, Ease.Linear, false);
        // Writes the end value before the caller gets its handle. The tween has not ended yet: the
        // next Advance does that, so a completion chained on after this still runs.
        if (IsInstant && delay <= 0)
            Apply(1);
    }

    /// <summary>Lets go of all it refers to, and of its id, so that no handle reaches it until it is started again.</summary>
    public void Clear()
    {
        (Id, Owner, _target, _apply, OnComplete, _ended) = (0, null, null, null, null, true);
    }

    /// <summary>
    /// There and back are two passes. The product is a double because twice Forever would overflow
    /// an int.
    /// </summary>
    public void PingPong(int count) => (_pingPong, Passes) = (true, 2.0 * count);

    /// <summary>
    /// Dropping the completion matters even after the end: a finished tween that is cancelled by an
    /// earlier completion in the same frame then completes nothing.
    /// </summary>
    public void Cancel() => (_ended, OnComplete) = (true, null);

    /// <returns>Whether the tween finished in this step.</returns>
    public bool Advance()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        _elapsed += delta;
        // While time stands still nothing is written, but a tween without a duration needs no time
        // to pass and goes on.
        if (_elapsed < 0 || (delta == 0 && !IsInstant))
            return false;

        // The tolerance lets a tween that is a rounding error short of its end finish now, not a
        // frame later. Without a duration there is nothing to divide by, so all passes count as
        // done.
        var passes = IsInstant ? Passes : (_elapsed + FrameClock.Tolerance) / _duration;
        if (passes < Passes)
        {
            // With a duration of 0.5 and 0.7 elapsed, passes is about 1.4. A loop is then at 0.4
            // of its second pass; a ping-pong is on its way back, at 1 - 0.4 = 0.6. Mirroring
            // before easing makes the way back retrace the way out.
            var within = (float)(passes % 1);
            Apply(Ease.At(_pingPong && (long)passes % 2 == 1 ? 1 - within : within));
            return false;
        }
        // The end is written outright, because the remainder of a whole number of passes would be
        // 0. What Start has already written is not written again.
        if (!IsInstant || !_begun)
            Apply(_pingPong ? 0 : 1);
        return _ended = true;
    }

    public void Complete()
    {
        // The owner may have died since the tween finished, for instance in another completion. An
        // exception is logged here so that the remaining completions still run.
        try
        {
            if (Owner?.IsAlive != false)
                OnComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Caught(exception, Owner);
        }
    }

    public static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    private static Color ToColor(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    private void Apply(float progress)
    {
        try
        {
            // The start is read as late as this so that a delayed tween sets out from the value as
            // it is after the delay.
            if (!_begun)
                Begin();
            _begun = true;
            Write(progress);
        }
        catch (Exception exception)
        {
            // Ends the tween, so that a target that throws is not called again in each later
            // frame.
            Cancel();
            Log.Caught(exception, Owner);
        }
    }

    // Reads where the tween starts, for those that start from the value as it is.
    private void Begin()
    {
        // Null for a tween without an owner, which is fine for the kinds that do not touch the
        // node.
        var node = Owner!;
        _from = _value switch
        {
            TweenedValue.Position => new Vector4(node.Position, 0),
            TweenedValue.LocalPosition => new Vector4(node.LocalPosition, 0),
            TweenedValue.AnchoredPosition => new Vector4(node.Box.AnchoredPosition, 0, 0),
            TweenedValue.LocalScale => new Vector4(node.LocalScale, 0),
            TweenedValue.LocalAngle => new Vector4(node.LocalAngle, 0, 0, 0),
            TweenedValue.PositionAxis => new Vector4(node.Position[_axis], 0, 0, 0),
            TweenedValue.LocalPositionAxis => new Vector4(node.LocalPosition[_axis], 0, 0, 0),
            TweenedValue.OffsetAxis => new Vector4(node.Offset[_axis], 0, 0, 0),
            TweenedValue.Alpha => new Vector4(((IFadeable)_target!).Alpha, 0, 0, 0),
            TweenedValue.DrawableColor => ToVector(((Drawable)_target!).Color),
            _ => _from,
        };
        // Calling the function reads the start; what it returns is kept for the writes.
        if (_value == TweenedValue.Custom)
            _apply = ((Func<Action<float>>)_target!)();
    }

    /// <summary>
    /// Progress can leave the range 0 to 1: InBack gives about -0.088 at 0.5, which takes a float
    /// from 0 to 100 down to about -8.8.
    /// </summary>
    private void Write(float t)
    {
        var node = Owner!;
        switch (_value)
        {
            case TweenedValue.Custom:
                _apply!(t);
                break;
            case TweenedValue.Float:
                ((Action<float>)_target!)(float.Lerp(_from.X, _to.X, t));
                break;
            case TweenedValue.Color:
                ((Action<Color>)_target!)(Color.Lerp(ToColor(_from), ToColor(_to), t));
                break;
            case TweenedValue.Position:
                node.Position = Vector3.Lerp(_from.AsVector3(), _to.AsVector3(), t);
                break;
            case TweenedValue.LocalPosition:
                node.LocalPosition = Vector3.Lerp(_from.AsVector3(), _to.AsVector3(), t);
                break;
            case TweenedValue.AnchoredPosition:
                node.At(Vector2.Lerp(_from.AsVector2(), _to.AsVector2(), t));
                break;
            case TweenedValue.LocalScale:
                node.LocalScale = Vector3.Lerp(_from.AsVector3(), _to.AsVector3(), t);
                break;
            case TweenedValue.LocalAngle:
                node.LocalAngle = Maths.LerpAngle(_from.X, _to.X, t);
                break;
            // The other axes are read afresh at each step, so something else can move them
            // meanwhile.
            case TweenedValue.PositionAxis:
                node.Position = node.Position.WithElement(_axis, float.Lerp(_from.X, _to.X, t));
                break;
            case TweenedValue.LocalPositionAxis:
                node.LocalPosition = node.LocalPosition.WithElement(_axis, float.Lerp(_from.X, _to.X, t));
                break;
            case TweenedValue.OffsetAxis:
                node.Offset = node.Offset.WithElement(_axis, float.Lerp(_from.X, _to.X, t));
                break;
            case TweenedValue.Alpha:
                ((IFadeable)_target!).Alpha = float.Lerp(_from.X, _to.X, t);
                break;
            case TweenedValue.DrawableColor:
                ((Drawable)_target!).Color = Color.Lerp(ToColor(_from), ToColor(_to), t);
                break;
        }
    }
}
