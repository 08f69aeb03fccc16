namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Draws on the CPU and copies the pixels to the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : Presenter(window)
{
    /// <summary>On a faster display, every frame stays for the same whole number of refreshes.</summary>
    private const float HighestFrameRate = 76;

    private static readonly SDL_PixelFormat Format = MemoryTarget.IsBlueFirst ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;

    private readonly MemoryTarget _target = new(1, 1);

    public override DrawTarget Target => _target;

    public override string Description => "on the CPU";

    public override TimeSpan FrameLength => base.FrameLength * Math.Ceiling(RefreshRate / HighestFrameRate);

    public static SoftwarePresenter Create()
    {
        // These can take pixels directly; SDL would otherwise pass them through the very OpenGL that was turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = VideoSystem.CreateWindow();
        return window is null
            ? throw new LaunchException($"no window can be opened ({SDL_GetError()}).")
            : new SoftwarePresenter(window);
    }

    public override void Present(WindowSize size)
    {
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null)
            return;
        var box = size.Letterbox;
        if (box.Width < surface->w || box.Height < surface->h)
            SDL_ClearSurface(surface, 0, 0, 0, 1);

        var place = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        var frame = SDL_CreateSurfaceFrom(_target.Width, _target.Height, Format, _target.Pixels, _target.RowBytes);
        SDL_BlitSurfaceScaled(frame, null, surface, &place, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        _target.Dispose();
        base.Dispose();
    }
}
