using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Runs a game in a window in real time: a frame for each refresh of the display while anything changes, fewer while nothing
/// does or the game allows it, and none while it is minimised.
/// </summary>
internal sealed class GameLoop
{
    /// <summary>How long a request to stop may go unnoticed while the window is minimised.</summary>
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(250);

    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly Stopwatch _sinceLastFrame = new();
    private readonly FrameCounter _counter = new();
    private readonly FramePace _pace = new();
    private readonly LoadTimer _loadTimer;
    private readonly Action<InputEvent> _post;
    private int _posted;

    public GameLoop(Runtime runtime, GameWindow window)
    {
        (_runtime, _window) = (runtime, window);
        _loadTimer = new LoadTimer(runtime.Scenes);
        _post = input =>
        {
            _posted++;
            runtime.Post(input);
        };
    }

    /// <summary>The longest wait for the player, after frames that brought nothing new.</summary>
    private TimeSpan LongestWait => FramePace.LongestWaitOf(_window.FrameLength);

    public void Run(CancellationToken stop)
    {
        using var liveResize = new LiveResize(() => RunFrame());
        while (!stop.IsCancellationRequested && !_runtime.QuitRequested && !_window.IsCloseRequested)
        {
            _window.ReadEvents(_post);
            _runtime.SetFocused(_window.HasFocus);
            _runtime.SetPaused(_window.IsMinimised);
            if (_window.IsMinimised)
            {
                _sinceLastFrame.Reset();
                LoopClock.Instance.WaitForEvent(IdleWait);
                continue;
            }
            var isNew = RunFrame();
            _pace.Pass(isNew, hadInput: _posted > 0, _window.FrameLength, _window.ShortestFrame, _runtime.CalmFrameRate);
            _posted = 0;
        }
    }

    /// <returns>Whether the frame showed or played anything new.</returns>
    public bool RunFrame()
    {
        var length = (_window.FrameLength * _pace.Waited).TotalSeconds;
        var elapsed = _sinceLastFrame.Elapsed.TotalSeconds;
        // After a wait that did not keep to the beat, the time that it took passes in one frame.
        var frames = !_sinceLastFrame.IsRunning || !_pace.IsOnBeat ? 1 : _counter.FramesDue(elapsed, length);
        if (!_pace.IsOnBeat && _sinceLastFrame.IsRunning)
            length = Math.Min(elapsed, LongestWait.TotalSeconds);
        _sinceLastFrame.Restart();
        _loadTimer.BeginFrame();
        var isDrawn = false;
        for (var i = 1; i <= frames; i++)
            isDrawn = _runtime.Frame(length, i == frames ? _window.Target : null);
        if (frames == 0)
            isDrawn = _window.Target.DrawIfChanged(_runtime.Scenes.Camera);
        _window.Present(isDrawn);
        _loadTimer.EndFrame(_runtime.Log);
        _window.Follow(_runtime.Ui);
        return isDrawn || _runtime.Mixer.IsChanging;
    }
}
