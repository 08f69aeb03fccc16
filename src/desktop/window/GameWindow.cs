using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The game's one window: frames go in through <see cref="Target"/> and <see cref="Present"/>, and input comes out.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>
    /// A new size means rasterising every picture again, so frames are stretched until it has held for this long.
    /// </summary>
    private static readonly TimeSpan ResizeSettling = TimeSpan.FromMilliseconds(200);

    private readonly Presenter _presenter;
    private readonly InputTranslator _input = new();
    private readonly Cursors _cursors = new();
    private long? _resizedAt;
    private WindowPlacement _windowed;
    private bool _wantsFullscreen;

    /// <summary>Whether the window has lost what it showed, or shows it at another size, since it was last presented.</summary>
    private bool _isStale = true;

    private GameWindow(Presenter presenter, WindowPlacement? placement, WindowOpening opening)
    {
        _presenter = presenter;
        if (placement?.FitTo(VideoSystem.DisplayRooms()) is { } fitted)
        {
            SDL_SetWindowSize(Handle, fitted.Width, fitted.Height);
            SDL_SetWindowPosition(Handle, fitted.X, fitted.Y);
            SDL_SetWindowFullscreen(Handle, _wantsFullscreen = fitted.IsFullscreen);
        }
        _windowed = Measured();
        _input.FullscreenToggled += ToggleFullscreen;
        opening.Show(Handle);
        _input.Size = WindowSize.Of(Handle);
        FitTarget();
    }

    public DrawTarget Target => _presenter.Target;

    /// <summary>For the log, such as "on the CPU".</summary>
    public string DrawnWith => _presenter.Description;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Where the window is outside fullscreen, and whether it fills the screen now.</summary>
    public WindowPlacement Placement => _windowed with { IsFullscreen = IsFullscreen };

    private bool IsFullscreen => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool HasFocus => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>How long each frame stays on the display.</summary>
    public TimeSpan FrameLength => _presenter.FrameLength;

    /// <summary>The least time that is worth leaving between two frames.</summary>
    public TimeSpan ShortestFrame => _presenter.ShortestFrame;

    private SDL_Window* Handle => _presenter.Window;

    /// <param name="log">Told what opening the window waits for, if that takes long.</param>
    /// <param name="placement">Where the window was last, if anywhere; it is brought onto a display that there is.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(
        ILogSink log, RendererChoice renderer = RendererChoice.Automatic, WindowPlacement? placement = null)
    {
        using var opening = new WindowOpening(log);
        VideoSystem.Start();
        opening.Begin("a window to draw in");
        var gpu = renderer == RendererChoice.Software
            ? null
            : GpuPresenter.TryCreate(acceptImitation: renderer == RendererChoice.OpenGL);
        return new GameWindow(gpu ?? (Presenter)SoftwarePresenter.Create(), placement, opening);
    }

    /// <summary>Hands over all that the player has done since the last call, in order.</summary>
    public void ReadEvents(Action<InputEvent> post)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            var isAboutWindow = e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST;
            _isStale |= isAboutWindow;
            if (isAboutWindow || e.Type is >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_DISPLAY_LAST)
                _presenter.ForgetDisplay();
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsCloseRequested = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                NoticeSize();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED)
                NoticePlace();
            else
                _input.Translate(e, post);
        }
    }

    /// <summary>
    /// Shows what was last drawn on the <see cref="Target"/>, if that is new or the window has lost what it showed.
    /// </summary>
    public void Present(bool isNewPicture)
    {
        // Only an event about the window changes its size, and each one makes it stale.
        if (_isStale)
            NoticeSize();
        if (isNewPicture || _isStale)
            _presenter.Present(_input.Size, isWhole: _isStale);
        _isStale = false;
        if (_resizedAt is { } resized && Stopwatch.GetElapsedTime(resized) > ResizeSettling)
        {
            _resizedAt = null;
            FitTarget();
        }
    }

    /// <summary>Shows the cursor that the interface asks for, and takes text only while a field has the keyboard.</summary>
    public void Follow(UiInput ui)
    {
        _cursors.Show(ui.Cursor);
        bool isTyping = SDL_TextInputActive(Handle);
        if (ui.Focus is not null && !isTyping)
            SDL_StartTextInput(Handle);
        else if (ui.Focus is null && isTyping)
            SDL_StopTextInput(Handle);
    }

    public void SetIcon(Picture picture)
    {
        fixed (byte* pixels = picture.ToBitmap(IconSize, IconSize).Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * Bitmap.BytesPerPixel);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        _cursors.Dispose();
        _presenter.Dispose();
        SDL_Quit();
    }

    private void ToggleFullscreen()
    {
        NoticePlace();
        SDL_SetWindowFullscreen(Handle, _wantsFullscreen = !IsFullscreen);
    }

    /// <summary>Keeps the place and size outside fullscreen, maximising and minimising, to open there next time.</summary>
    private void NoticePlace()
    {
        const SDL_WindowFlags Elsewhere = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
            | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (!_wantsFullscreen && (SDL_GetWindowFlags(Handle) & Elsewhere) == 0)
            _windowed = Measured();
    }

    private WindowPlacement Measured()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        return new WindowPlacement(x, y, width, height, IsFullscreen: false);
    }

    private void NoticeSize()
    {
        var size = WindowSize.Of(Handle);
        if (size == _input.Size)
            return;
        (_input.Size, _resizedAt, _isStale) = (size, Stopwatch.GetTimestamp(), true);
        NoticePlace();
    }

    private void FitTarget() => Target.Resize(_input.Size.Letterbox.Width, _input.Size.Letterbox.Height);
}
