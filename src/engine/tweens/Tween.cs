namespace nl.Orvek.Engine;

/// <summary>
/// The handle of a value that changes over time. The tween belongs to a node, keeps running while that node is inactive and
/// dies with it. The methods of <see cref="Tweening"/> start one; its own methods are chained on to them. The engine uses
/// the tween again once it has ended, so an old handle then does nothing and is no longer running.
/// </summary>
public readonly record struct Tween
{
    /// <summary>A count of loops without end.</summary>
    public const int Forever = int.MaxValue;

    private readonly RunningTween? _running;

    internal Tween(RunningTween running) => (_running, Id) = (running, running.Id);

    /// <summary>Never 0 for a tween that was started, so 0 can stand for no tween.</summary>
    public int Id { get; }

    public bool IsRunning => Current?.IsRunning == true;

    private RunningTween? Current => Id != 0 && _running?.Id == Id ? _running : null;

    public Tween Eased(Ease ease)
    {
        Current?.Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is frozen.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        Current?.Unscaled = unscaled;
        return this;
    }

    /// <summary>Starts again from the beginning, for that many passes in all.</summary>
    public Tween Looped(int count = Forever)
    {
        Current?.Passes = count;
        return this;
    }

    /// <summary>Runs there and back, that many times.</summary>
    public Tween PingPong(int count = Forever)
    {
        Current?.PingPong(count);
        return this;
    }

    /// <summary>Sets what runs when the tween has finished, replacing what was set before.</summary>
    public Tween OnComplete(Action? onComplete)
    {
        Current?.OnComplete = onComplete;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Cancel() => Current?.Cancel();
}
