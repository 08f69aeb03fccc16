using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Keeps frames coming on Windows and macOS, which hold up the event loop for as long as a window's edge is dragged.
/// </summary>
internal sealed unsafe class LiveResize : IDisposable
{
    /// <summary>What sets an expose event from within a drag apart from the others.</summary>
    private const int DuringDrag = 1;

    private GCHandle<Action> _runFrame;

    public LiveResize(Action runFrame)
    {
        _runFrame = new GCHandle<Action>(runFrame);
        SDL_AddEventWatch(&Watch, GCHandle<Action>.ToIntPtr(_runFrame));
    }

    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle<Action>.ToIntPtr(_runFrame));
        _runFrame.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint runFrame, SDL_Event* e)
    {
        if (e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == DuringDrag)
            GCHandle<Action>.FromIntPtr(runFrame).Target();
        return true;
    }
}
