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
    private readonly FramePacer _pacer = new();
    private readonly FramePace _pace = new();
    private readonly LoadTimer _loadTimer;
    private readonly Action<InputEvent> _post;
    private int _posted;
    private int _refreshes = 1;
    private bool _hasWaited;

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
    private TimeSpan LongestWait => _window.FrameLength * FramePace.LongestWait;

    public void Run(CancellationToken stop)
    {
        using var liveResize = new LiveResize(RunFrame);
        while (!stop.IsCancellationRequested && !_runtime.QuitRequested && !_window.IsCloseRequested)
        {
            _window.ReadEvents(_post);
            _runtime.SetFocused(_window.HasFocus);
            _runtime.SetPaused(_window.IsMinimised);
            if (_window.IsMinimised)
            {
                _sinceLastFrame.Reset();
                GameWindow.WaitForEvent(IdleWait);
                continue;
            }
            RunFrame();
            _hasWaited = _pace.MayWait;
            if (_hasWaited)
                GameWindow.WaitForEvent(LongestWait);
            else
                _pacer.Wait(_window.ShortestFrame * _refreshes);
        }
    }

    public void RunFrame()
    {
        _refreshes = _pace.Refreshes(_window.FrameLength, _runtime.CalmFrameRate);
        var length = (_window.FrameLength * _refreshes).TotalSeconds;
        var elapsed = _sinceLastFrame.Elapsed.TotalSeconds;
        // After a wait for the player, the time that it took passes in one frame, in which nothing was moving.
        var frames = !_sinceLastFrame.IsRunning || _hasWaited ? 1 : _counter.FramesDue(elapsed, length);
        if (_hasWaited && _sinceLastFrame.IsRunning)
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
        _pace.Count(isDrawn || _runtime.Mixer.IsChanging, hadInput: _posted > 0);
        (_posted, _hasWaited) = (0, false);
    }
}
