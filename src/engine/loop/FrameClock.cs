namespace nl.Orvek.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time, which it does not. All in seconds.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of frame times miss round numbers by about this much.</summary>
    internal const double Tolerance = 1e-6;

    private float _frameDelta;
    private double _unstepped;

    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; inside a fixed step, that step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepFraction => Math.Clamp((float)(_unstepped / FixedStep), 0, 1);

    /// <summary>Counts the fixed steps afresh from this frame, so that what follows does not depend on when it began.</summary>
    public void RestartSteps() => _unstepped = 0;

    internal void BeginFrame(double elapsed)
    {
        Frame++;
        RealNow += elapsed;
        UnscaledDelta = (float)elapsed;
        Delta = _frameDelta = UnscaledDelta * Scale;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool BeginFixedStep()
    {
        var due = Scale > 0 && _unstepped + Tolerance >= FixedStep;
        if (due)
            _unstepped -= FixedStep;
        Delta = due ? FixedStep : _frameDelta;
        return due;
    }
}
