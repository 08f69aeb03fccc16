namespace nl.Orvek.Engine;

/// <summary>
/// A value that changes over time. It belongs to a node, keeps running while that node is inactive and dies with it.
/// The methods of <see cref="Tweening"/> start one; its own methods are chained on to them.
/// </summary>
public sealed class Tween
{
    /// <summary>A count of loops without end.</summary>
    public const int Forever = int.MaxValue;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease;
    private bool _unscaled;
    private bool _pingPong;
    private double _passes = 1;
    private double _elapsed;
    private bool _ended;

    internal Tween(int id, Node? owner, float duration, float delay, Func<Action<float>> begin)
    {
        Id = id;
        Owner = owner;
        _duration = duration;
        _elapsed = -delay;
        _begin = begin;
        if (IsInstant && delay <= 0)
            Apply(1);
    }

    /// <summary>Never 0, so 0 can stand for no tween.</summary>
    public int Id { get; }

    public bool IsRunning => !_ended && Owner?.IsAlive != false;

    internal Node? Owner { get; }

    // Written so that a duration that is not a number counts too.
    private bool IsInstant => !(_duration > 0);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is frozen.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Starts again from the beginning, for that many passes in all.</summary>
    public Tween Looped(int count = Forever)
    {
        _passes = count;
        return this;
    }

    /// <summary>Runs there and back, that many times.</summary>
    public Tween PingPong(int count = Forever)
    {
        (_pingPong, _passes) = (true, 2.0 * count);
        return this;
    }

    /// <summary>Sets what runs when the tween has finished, replacing what was set before.</summary>
    public Tween OnComplete(Action? onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Cancel() => (_ended, _onComplete) = (true, null);

    /// <returns>Whether the tween finished in this step.</returns>
    internal bool Advance()
    {
        var delta = _unscaled ? Time.UnscaledDelta : Time.Delta;
        _elapsed += delta;
        if (_elapsed < 0 || (delta == 0 && !IsInstant))
            return false;

        var passes = IsInstant ? _passes : (_elapsed + FrameClock.Tolerance) / _duration;
        if (passes < _passes)
        {
            var within = (float)(passes % 1);
            Apply(_ease.At(_pingPong && (long)passes % 2 == 1 ? 1 - within : within));
            return false;
        }
        if (!IsInstant || _apply is null)
            Apply(_pingPong ? 0 : 1);
        return _ended = true;
    }

    internal void Complete()
    {
        try
        {
            if (Owner?.IsAlive != false)
                _onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Caught(exception, Owner);
        }
    }

    private void Apply(float progress)
    {
        try
        {
            (_apply ??= _begin())(progress);
        }
        catch (Exception exception)
        {
            Cancel();
            Log.Caught(exception, Owner);
        }
    }
}
