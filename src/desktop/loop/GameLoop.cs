using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Runs a game in a window in real time: a frame for each refresh of the display, and none while it is minimised.
/// </summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window)
{
    /// <summary>How long a request to stop may go unnoticed while the window is minimised.</summary>
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch _sinceLastFrame = new();
    private readonly FrameCounter _counter = new();
    private readonly FramePacer _pacer = new();
    private readonly LoadTimer _loadTimer = new(runtime.Scenes);
    private readonly Action<InputEvent> _post = runtime.Post;

    public void Run(CancellationToken stop)
    {
        using var liveResize = new LiveResize(RunFrame);
        while (!stop.IsCancellationRequested && !runtime.QuitRequested && !window.IsCloseRequested)
        {
            window.ReadEvents(_post);
            runtime.SetFocused(window.HasFocus);
            runtime.SetPaused(window.IsMinimised);
            if (window.IsMinimised)
            {
                _sinceLastFrame.Reset();
                GameWindow.WaitForEvent(IdleWait);
                continue;
            }
            RunFrame();
            _pacer.Wait(window.ShortestFrame);
        }
    }

    public void RunFrame()
    {
        var length = window.FrameLength.TotalSeconds;
        var frames = _sinceLastFrame.IsRunning ? _counter.FramesDue(_sinceLastFrame.Elapsed.TotalSeconds, length) : 1;
        _sinceLastFrame.Restart();
        _loadTimer.BeginFrame();
        var isDrawn = false;
        for (var i = 1; i <= frames; i++)
            isDrawn = runtime.Frame(length, i == frames ? window.Target : null);
        if (frames == 0)
            isDrawn = window.Target.DrawIfChanged(runtime.Scenes.Camera);
        window.Present(isDrawn);
        _loadTimer.EndFrame(runtime.Log);
        window.Follow(runtime.Ui);
    }
}
