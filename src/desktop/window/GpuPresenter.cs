using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Draws with OpenGL, in step with the display.</summary>
internal sealed unsafe class GpuPresenter(SDL_Window* window, SDL_GLContextState* context, GpuTarget target, string device)
    : Presenter(window)
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>Just under one refresh: never in the way of vsync, but a limit where the driver ignores it.</summary>
    private const double ShareOfRefresh = 0.95;

    /// <summary>Drivers that imitate a graphics card on the CPU, far more slowly than drawing there directly.</summary>
    private static readonly string[] Imitations =
    [
        "llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "Software Renderer",
        "GDI Generic", "Basic Render",
    ];

    /// <summary>Every driver for a real card on Linux goes through one of these.</summary>
    private static readonly string[] LinuxCardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    public override DrawTarget Target => target;

    public override string Description => $"with OpenGL on {device}";

    public override TimeSpan ShortestFrame => FrameLength * ShareOfRefresh;

    /// <returns>Null when there is no usable graphics card.</returns>
    public static GpuPresenter? TryCreate(bool acceptImitation)
    {
        // Merely asking would load an imitation, which costs 50 MB for the rest of the run and delays the first picture.
        if (!acceptImitation && OperatingSystem.IsLinux() && !LinuxCardDevices.Any(FilePath.Exists))
            return null;

        RequestContext();
        var window = VideoSystem.CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            var device = DeviceName();
            if ((acceptImitation || !IsImitation(device))
                && GpuTarget.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } target)
            {
                SDL_GL_SetSwapInterval(1);
                return new GpuPresenter(window, context, target, device);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present(WindowSize size, bool isWhole)
    {
        target.CopyToWindow(size.PixelWidth, size.PixelHeight);
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        target.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private static bool IsImitation(string device) =>
        Imitations.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static string DeviceName()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "an unnamed device";
    }
}
