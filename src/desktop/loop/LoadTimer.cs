using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Logs how long the player waited for each scene: from the start of the frame that asked for it to its first picture.
/// </summary>
internal sealed class LoadTimer
{
    private long _previousFrameStart = Stopwatch.GetTimestamp();
    private long _frameStart = Stopwatch.GetTimestamp();
    private Scene? _loaded;

    public LoadTimer(SceneStack scenes) => scenes.SceneLoaded.AddListener(scene => _loaded = scene);

    public void BeginFrame() => (_previousFrameStart, _frameStart) = (_frameStart, Stopwatch.GetTimestamp());

    public void EndFrame(Logger log)
    {
        if (_loaded is not null)
            log.Info($"{_loaded.Name} is shown after {Stopwatch.GetElapsedTime(_previousFrameStart).TotalMilliseconds:0} ms.");
        _loaded = null;
    }
}
