namespace nl.Orvek.Engine;

/// <summary>
/// One run of the engine: its scenes, clocks and devices, and the order of a frame. A run belongs to the thread that made it,
/// so several can go on side by side without knowing of each other.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly InputQueue _input = new();
    private readonly Runtime? _outer;
    private bool _disposed;
    private bool _paused;
    private bool _focused;
    private float _drawnStepFraction;

    /// <summary>Takes the thread over from the run that has it, if any, until this one is disposed of.</summary>
    public Runtime(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        _outer = _current;
        _current = this;
        Host = host;
        Log = new Logger(host.Log);
        Rng = new RandomSource(host.Seed);
        Prefs = new PreferenceStore(host.Files);
        Scenes = new SceneStack(scenes);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public static bool IsRunning => _current is not null;

    internal static Runtime? CurrentOrNone => _current;

    public Host Host { get; }
    public Logger Log { get; }
    public RandomSource Rng { get; }
    public PreferenceStore Prefs { get; }
    public SceneStack Scenes { get; }
    public FrameClock Time { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public SoundMixer Mixer { get; } = new();
    public PointerDevice Pointer { get; } = new();
    public KeyboardDevice Keyboard { get; } = new();
    public UiInput Ui { get; } = new();
    public LayoutQueue Layouts { get; } = new();
    public HttpTraffic Http { get; } = new();
    internal PictureChanges Changes { get; } = new();

    /// <summary>Skia's text blobs that the labels of this run hold, outside the managed heap.</summary>
    public int TextBlobs { get; internal set; }

    /// <summary>
    /// The frames a second that will do while the player does nothing, for a screen on which only scenery moves; none, for the
    /// display's every refresh. The host takes up the full rate again as soon as the player does something.
    /// </summary>
    public float? CalmFrameRate { get; set; }

    /// <summary>Set by the game when it wants to end; the host stops calling <see cref="Frame"/>.</summary>
    public bool QuitRequested { get; set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    // Room from the start for a crowded level, whose frames then never grow it.
    internal List<Smoothed> Smoothed { get; } = new(1024);
    internal Dictionary<object, object> PerRunValues { get; } = [];

    /// <summary>
    /// Queues an event for the input stage of the next frame. None is lost, however close they follow each other.
    /// </summary>
    public void Post(InputEvent input) => _input.Add(input);

    /// <summary>Runs one frame, and draws it when there is a <paramref name="target"/> and the picture has changed.</summary>
    /// <returns>Whether the target holds a new picture.</returns>
    public bool Frame(double elapsedSeconds, DrawTarget? target = null)
    {
        Time.BeginFrame(elapsedSeconds);
        Http.Refresh();
        Scenes.RunOperations();
        Lifecycle.RunFirstUpdates();
        RunFixedSteps();

        Layouts.Flush();
        _input.Dispatch();
        Lifecycle.Run(Hook.Update);
        Tweens.Advance();
        Routines.Resume();
        Lifecycle.Run(Hook.LateUpdate);
        Mixer.Advance(elapsedSeconds);

        Layouts.Flush();
        NoteGliding();
        var isDrawn = target?.DrawIfChanged(Scenes.Camera) ?? false;

        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyCondemned();
        Prefs.SaveIfChanged();
        return isDrawn;
    }

    /// <summary>Tells the game that it has gone out of sight, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        if (_paused == paused)
            return;
        _paused = paused;
        Mixer.IsSuspended = paused;
        Announce(paused ? Hook.AppPause : Hook.AppResume);
        Prefs.SaveIfChanged();
    }

    /// <summary>Tells the game whether its window is the one that the player works in.</summary>
    public void SetFocused(bool focused)
    {
        if (_focused && !focused)
            Announce(Hook.AppFocusLost);
        _focused = focused;
    }

    /// <summary>Saves and quits even while a later run has the thread, and hands the thread back to the run it took it from.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        var current = _current;

        // The game's hooks reach their run through the thread.
        _current = this;
        try
        {
            SetPaused(true);
            Announce(Hook.AppQuit);
            Prefs.Save();
            Http.Abandon();
        }
        finally
        {
            _current = current == this ? LiveOuter() : current;
        }
    }

    private Runtime? LiveOuter()
    {
        var outer = _outer;
        while (outer is { _disposed: true })
            outer = outer._outer;
        return outer;
    }

    private void Announce(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Call(hook);
    }

    /// <summary>What glides between fixed steps is drawn elsewhere whenever the time between them moves on.</summary>
    private void NoteGliding()
    {
        var fraction = Time.StepFraction;
        if (fraction != _drawnStepFraction && Smoothed.Count > 0)
            Changes.NoteMove();
        _drawnStepFraction = fraction;
    }

    private void RunFixedSteps()
    {
        while (Time.BeginFixedStep())
        {
            foreach (var smoothed in Smoothed)
                smoothed.BeforeStep();
            Lifecycle.Run(Hook.FixedStep);
            foreach (var smoothed in Smoothed)
                smoothed.AfterStep();
            Physics.Step();
        }
    }
}
