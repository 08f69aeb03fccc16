using nl.Orvek.Vantrel.Desktop;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Lets a person watch a rig: every frame shows in a real window, at real speed, until that window is closed.</summary>
internal sealed class RigWindow : IDisposable
{
    private readonly GameWindow _window = GameWindow.Open();
    private readonly FramePacer _pacer = new();
    private readonly Rig _rig;

    public RigWindow(Rig rig)
    {
        _rig = rig;
        rig.Target = _window.Target;
        rig.FrameEnded += Show;
    }

    public void Dispose()
    {
        if (_rig.Target is null)
            return;
        _rig.FrameEnded -= Show;
        _rig.Target = null;
        _window.Dispose();
    }

    private void Show()
    {
        _window.Present();
        _pacer.Wait(TimeSpan.FromSeconds(Rig.FrameSeconds));

        // The watcher's mouse must not change how the run ends.
        _window.ReadEvents(static _ => { });
        if (_window.IsCloseRequested)
            Dispose();
    }
}
