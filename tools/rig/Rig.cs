using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>
/// Runs the real engine without a display, frame by frame on a manual clock. An exception that the engine catches is thrown again
/// at the end of its frame.
/// </summary>
public class Rig : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(60);

    private readonly bool _ownsMachine;

    /// <summary>The bare engine with these scenes, of which the first is loaded by the first frame.</summary>
    public Rig(params SceneDefinition[] scenes) : this(null, host => new Runtime(host, scenes)) { }

    /// <param name="machine">One that outlives this run, to start the game again on the same files.</param>
    public Rig(TestMachine? machine, Func<Host, Runtime> start)
    {
        _ownsMachine = machine is null;
        Machine = machine ?? new TestMachine();
        Runtime = start(Machine.Host);
        Runtime.Log.ExceptionCaught += Exceptions.Add;
    }

    public TestMachine Machine { get; }
    public Runtime Runtime { get; }
    public List<Exception> Exceptions { get; } = [];

    /// <summary>Turned off by whoever counts <see cref="Exceptions"/> instead.</summary>
    public bool FailsOnException { get; set; } = true;

    /// <summary>
    /// Every call is answered by the next frame, as this clock would otherwise outrun any server and no two runs would be alike.
    /// Turned off for a server that hangs.
    /// </summary>
    public bool WaitsForAnswers { get; set; } = true;

    /// <summary>Where every frame is drawn; usually nowhere.</summary>
    public DrawTarget? Target { get; set; }

    /// <summary>How many frames gave the <see cref="Target"/> a new picture; the others would have looked the same.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Runs after every frame.</summary>
    public event Action? FrameEnded;

    public Rig Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForAnswers && !Runtime.Http.WaitForAnswers(LongestAnswer))
                throw new TimeoutException($"A call was not answered within {LongestAnswer}.");
            Machine.Clock.Advance(secondsEach);
            if (Runtime.Frame(secondsEach, Target))
                FramesDrawn++;
            FrameEnded?.Invoke();
            if (FailsOnException && Exceptions.Count > 0)
                ExceptionDispatchInfo.Throw(Exceptions[0]);
        }
        return this;
    }

    public Rig Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Runs until the condition holds, and fails if it does not in time: in the game's time, and in the machine's as well, since
    /// what it waits for may be an answer that frames which do not wait for answers can outrun.
    /// </summary>
    public Rig AdvanceUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        for (var deadline = Time.RealNow + withinSeconds; !condition(); Step())
        {
            if (Time.RealNow > deadline && waited.Elapsed.TotalSeconds > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}");
        }
        return this;
    }

    /// <summary>The only component of a type on an active node, or else the only one at all.</summary>
    public T Find<T>() where T : class =>
        Scenes.FindAll<T>() is [var active] ? active : Scenes.FindAll<T>(includeInactive: true).Single();

    public Bitmap Picture(int width = Screen.Width, int height = Screen.Height) => Runtime.Scenes.Camera.Capture(width, height);

    public void SavePicture(string pngFile, int width = Screen.Width, int height = Screen.Height) =>
        System.IO.File.WriteAllBytes(pngFile, Picture(width, height).ToPng());

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (_ownsMachine)
            Machine.Dispose();
        GC.SuppressFinalize(this);
    }
}
