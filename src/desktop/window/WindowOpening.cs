using System.Diagnostics;
using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Watches the window being opened: when that takes more than a few seconds, the log says what it waits for, and a window manager
/// that has not shown the window after a while no longer holds up the start.
/// </summary>
/// <remarks>
/// On X11, SDL waits for the window manager to show the window before it returns, and one that is still starting, or busy, does
/// not answer until it is ready. The game then goes on with the window unshown, and it appears once the window manager gets to it.
/// </remarks>
internal sealed unsafe partial class WindowOpening : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int MapNotify = 19;
    private const nint StructureNotifyMask = 1 << 17;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>How long a window manager may take to show the window before the game goes on without waiting for it.</summary>
    private static readonly TimeSpan LongestShowing = TimeSpan.FromSeconds(10);

    private readonly Lock _lock = new();
    private readonly ILogSink _log;
    private readonly ITimer _timer;
    private readonly long _began = Stopwatch.GetTimestamp();
    private string _step = "the display";
    private nuint _showing;
    private bool _isDone;

    public WindowOpening(ILogSink log)
    {
        _log = log;
        _timer = TimeProvider.System.CreateTimer(_ => Report(), null, Patience, Patience);
    }

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_began);

    /// <param name="step">What is waited for from now on, as in "waiting for a window to draw in".</param>
    public void Begin(string step)
    {
        lock (_lock)
            (_step, _showing) = (step, 0);
    }

    /// <summary>Shows the window, which on X11 waits for the window manager.</summary>
    public void Show(SDL_Window* window)
    {
        var x11Window = SDL_GetCurrentVideoDriver() == "x11"
            ? (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0)
            : 0;
        lock (_lock)
            (_step, _showing) = ("the window manager to show the window", x11Window);
        SDL_ShowWindow(window);
        Begin("the window to take its size");
    }

    public void Dispose()
    {
        lock (_lock)
            _isDone = true;
        _timer.Dispose();
    }

    private void Report()
    {
        lock (_lock)
        {
            if (_isDone)
                return;
            var elapsed = Elapsed;
            _log.Write(LogSeverity.Warning, $"Opening the window has taken {elapsed.TotalSeconds:0} s so far: waiting for {_step}.");
            if (_showing == 0 || elapsed < LongestShowing)
                return;
            _log.Write(
                LogSeverity.Warning, "Going on without waiting for the window manager; the window appears once it shows it.");
            SayShown(_showing);
            _showing = 0;
        }
    }

    /// <summary>Tells SDL, through a connection of its own to the same display, that the window manager has shown the window.</summary>
    private static void SayShown(nuint window)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            return;
        var shown = new XMapEvent { Type = MapNotify, SendEvent = 1, Display = display, Event = window, Window = window };
        XSendEvent(display, window, propagate: 0, StructureNotifyMask, &shown);
        XFlush(display);
        XCloseDisplay(display);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, XMapEvent* e);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Xlib's event that a window was mapped, padded to the size of any of its events.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XMapEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
        public int OverrideRedirect;
    }
}
