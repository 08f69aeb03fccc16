using nl.Orvek.Vantrel.Desktop;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Lets a person watch a rig: every frame shows in a real window, at real speed, until that window is closed.</summary>
internal sealed class RigWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new();
    private readonly Rig _rig;
    private readonly AudioOutput? _audio;
    private int _framesShown;

    public RigWindow(Rig rig)
    {
        _rig = rig;
        _window = GameWindow.Open(rig.Machine);
        _audio = AudioOutput.Open(rig.Runtime.Mixer, rig.Machine);
        rig.Target = _window.Target;
        rig.FrameEnded += Show;
    }

    /// <summary>Otherwise the person only watches, and their mouse cannot change how the run ends.</summary>
    public bool TakesInput { get; init; }

    public bool IsOpen => _rig.Target is not null;

    public void Dispose()
    {
        if (!IsOpen)
            return;
        _rig.FrameEnded -= Show;
        _rig.Target = null;
        _audio?.Dispose();
        _window.Dispose();
    }

    private void Show()
    {
        _window.Present(isNewPicture: _rig.FramesDrawn != _framesShown);
        _framesShown = _rig.FramesDrawn;
        _pacer.Wait(TimeSpan.FromSeconds(Rig.FrameSeconds));
        _window.Follow(_rig.Runtime.Ui);
        _window.ReadEvents(TakesInput ? _rig.Runtime.Post : static _ => { });
        if (_window.IsCloseRequested)
            Dispose();
    }
}
