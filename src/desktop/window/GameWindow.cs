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
    private long _resizedAt;

    /// <summary>Whether the window has lost what it showed, or shows it at another size, since it was last presented.</summary>
    private bool _isStale = true;

    private GameWindow(Presenter presenter)
    {
        _presenter = presenter;
        SDL_ShowWindow(Handle);
        _input.Size = WindowSize.Of(Handle);
        FitTarget();
    }

    public DrawTarget Target => _presenter.Target;

    /// <summary>For the log, such as "on the CPU".</summary>
    public string DrawnWith => _presenter.Description;

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool HasFocus => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>How long each frame stays on the display.</summary>
    public TimeSpan FrameLength => _presenter.FrameLength;

    /// <summary>The least time that is worth leaving between two frames.</summary>
    public TimeSpan ShortestFrame => _presenter.ShortestFrame;

    private SDL_Window* Handle => _presenter.Window;

    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(RendererChoice renderer = RendererChoice.Automatic)
    {
        VideoSystem.Start();
        var gpu = renderer == RendererChoice.Software
            ? null
            : GpuPresenter.TryCreate(acceptImitation: renderer == RendererChoice.OpenGL);
        return new GameWindow(gpu ?? (Presenter)SoftwarePresenter.Create());
    }

    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>Hands over all that the player has done since the last call, in order.</summary>
    public void ReadEvents(Action<InputEvent> post)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                _isStale = true;
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsCloseRequested = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                NoticeSize();
            else
                _input.Translate(e, post);
        }
    }

    /// <summary>
    /// Shows what was last drawn on the <see cref="Target"/>, if that is new or the window has lost what it showed.
    /// </summary>
    public void Present(bool isNewPicture = true)
    {
        NoticeSize();
        if (isNewPicture || _isStale)
            _presenter.Present(_input.Size);
        _isStale = false;
        if (Stopwatch.GetElapsedTime(_resizedAt) > ResizeSettling)
            FitTarget();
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

    private void NoticeSize()
    {
        var size = WindowSize.Of(Handle);
        if (size != _input.Size)
            (_input.Size, _resizedAt, _isStale) = (size, Stopwatch.GetTimestamp(), true);
    }

    private void FitTarget() => Target.Resize(_input.Size.Letterbox.Width, _input.Size.Letterbox.Height);
}
