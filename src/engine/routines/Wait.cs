namespace nl.Orvek.Engine;

/// <summary>
/// What a routine yields to say when it goes on. No wait but <see cref="EndOfFrame"/> ends in the frame it began in.
/// </summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn; begun after that, until the next one has.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Whether a routine that yielded this would go on now, for those that keep a wait without a routine.</summary>
    public bool IsOver =>
        Time.Now + FrameClock.Tolerance >= _gameTime
        && Time.RealNow + FrameClock.Tolerance >= _realTime
        && (_condition?.Invoke() ?? true);

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.Now + seconds);

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
