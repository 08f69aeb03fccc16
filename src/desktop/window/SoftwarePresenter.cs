namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Draws on the CPU and copies the pixels to the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : Presenter(window)
{
    /// <summary>On a faster display, every frame stays for the same whole number of refreshes.</summary>
    private const float HighestFrameRate = 76;

    private static readonly SDL_PixelFormat Format = MemoryTarget.IsBlueFirst ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;

    private readonly MemoryTarget _target = new(1, 1);

    /// <summary>The target's pixels as SDL sees them, made again only when they are elsewhere.</summary>
    private SDL_Surface* _frame;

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

    public override void Present(WindowSize size, bool isWhole)
    {
        var unshown = _target.TakeUnshown();
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null || (unshown.Count == 0 && !isWhole))
            return;
        var box = size.Letterbox;
        var frame = Frame();
        // A frame drawn for the window's size that changed in parts is shown again only there.
        if (!isWhole && (_target.Width, _target.Height) == (box.Width, box.Height)
            && unshown[0] != new Rect(0, 0, _target.Width, _target.Height))
        {
            var places = stackalloc SDL_Rect[unshown.Count];
            for (var i = 0; i < unshown.Count; i++)
            {
                var area = unshown[i];
                var part = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
                places[i] = part with { x = box.Left + part.x, y = box.Top + part.y };
                SDL_BlitSurface(frame, &part, surface, &places[i]);
            }
            SDL_UpdateWindowSurfaceRects(Window, places, unshown.Count);
            return;
        }

        if (box.Width < surface->w || box.Height < surface->h)
            SDL_ClearSurface(surface, 0, 0, 0, 1);
        var whole = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_BlitSurfaceScaled(frame, null, surface, &whole, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        SDL_DestroySurface(_frame);
        _target.Dispose();
        base.Dispose();
    }

    private SDL_Surface* Frame()
    {
        var pixels = _target.Pixels;
        if (_frame is null || _frame->pixels != pixels || (_frame->w, _frame->h) != (_target.Width, _target.Height))
        {
            SDL_DestroySurface(_frame);
            _frame = SDL_CreateSurfaceFrom(_target.Width, _target.Height, Format, pixels, _target.RowBytes);
        }
        return _frame;
    }
}
