namespace nl.Orvek.Vantrel.Desktop;

/// <summary>A window together with one way of getting frames into it.</summary>
internal abstract unsafe class Presenter(SDL_Window* window) : IDisposable
{
    private const float UsualRefreshRate = 60;

    private float? _refreshRate;

    public SDL_Window* Window { get; } = window;

    public abstract DrawTarget Target { get; }

    public abstract string Description { get; }

    /// <summary>How long each frame stays on the display.</summary>
    public virtual TimeSpan FrameLength => TimeSpan.FromSeconds(1.0 / RefreshRate);

    /// <summary>How long the loop has to wait by itself between frames.</summary>
    public virtual TimeSpan ShortestFrame => FrameLength;

    /// <summary>Of the display that the window is on, in hertz, as it was when last looked up.</summary>
    protected float RefreshRate => _refreshRate ??= DisplayRefreshRate();

    /// <summary>Has the refresh rate looked up again, as the window may be on another display, or the display in another mode.</summary>
    public void ForgetDisplay() => _refreshRate = null;

    /// <summary>Letterboxes the target's last frame into the window, stretched if it was drawn for another size.</summary>
    /// <param name="isWhole">Whether all of it is shown, or only what has changed since it was last shown.</param>
    public abstract void Present(WindowSize size, bool isWhole);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    private float DisplayRefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }
}
