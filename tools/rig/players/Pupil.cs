using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>A new player in the tutorial, who reads each tip, does what it says with the pointer, and follows the hand.</summary>
public sealed class Pupil(TestGame game)
{
    public const string TipButton = "Tip button";

    /// <summary>Long enough for any tip to slide in and any fade to end.</summary>
    private const float ReadingSeconds = 1.6f;

    /// <summary>A person's time from a tip's button to their first press on what it pointed out: at least this long.</summary>
    public const float ReactionSeconds = 1.5f;

    private const float SecondsPerStroke = 0.5f;
    private const float LongestFlight = 40;
    private static readonly Vector2[] AroundTheVillage = [new(3, 0.3f), new(4, 1.1f), new(5.5f, 1.3f), new(7.2f, 1.3f)];

    /// <summary>Raised with a name for each thing that the pupil stops to look at.</summary>
    public event Action<string>? Looked;

    public TutorialManager Tutorial => field ??= game.Find<TutorialManager>();
    public TutorialUiController Overlay => field ??= game.Find<TutorialUiController>();
    public Type? Step => Tutorial.CurrentStep?.GetType();
    public IReadOnlyList<Plane> Planes => field ??= game.Find<PlaneManager>().ActivePlanes;
    public Plane Plane => Planes.Single();

    public Pupil AgreeToLearn()
    {
        game.Click("Show me").Step();
        return this;
    }

    /// <summary>Plays every step before that one, and reads its tip.</summary>
    public Pupil PlayUntil(Type step)
    {
        for (ReadTip(); Step != step; ReadTip())
            PlayStep();
        return this;
    }

    /// <returns>The steps that there were to play.</returns>
    public List<Type> PlayToTheEnd()
    {
        List<Type> played = [];
        while (TutorialState.Active)
        {
            played.Add(ReadTip().Step!);
            PlayStep();
        }
        return played;
    }

    /// <summary>Does what the tip on the screen asks for, and waits for the step to end.</summary>
    public void PlayStep()
    {
        var step = Step;
        switch (Tutorial.CurrentStep)
        {
            case DrawPathState:
                Look("draw-path").DragToRunway().Wait(1).Look("draw-path-flying");
                break;
            case DepartPlaneState:
                Look("depart").ClickPlane().Wait(3).Look("depart-flying");
                break;
            case PendingUrbanFlyoverState:
                Look("village").AnswerTip().React(Reaction).Look("village-plane");
                Drag(AroundTheVillage).Wait(1).Look("village-flying");
                break;
            case BigPlaneState:
                Look("big-plane").DragToRunway().ReadNextTip().Look("big-plane-landed").AnswerTip();
                break;
            case WindConditionState:
                Wait(1).Look("wind").AnswerTip();
                break;
            case PriorityPlaneState:
                Look("low-fuel").DragToRunway().ReadNextTip().Look("low-fuel-landed").AnswerTip();
                break;
            case TimeOfDayState:
                Look("clock").AnswerTip();
                break;
            default:
                throw new InvalidOperationException("No step of the tutorial is running.");
        }
        game.AdvanceUntil(() => Step != step, LongestFlight);
    }

    public Pupil ReadTip()
    {
        game.AdvanceUntil(() => game.Control(TipButton) is not null, LongestFlight);
        return Wait(ReadingSeconds);
    }

    public Pupil ReadNextTip()
    {
        game.AdvanceUntil(() => game.Control(TipButton) is null);
        return ReadTip();
    }

    public Pupil AnswerTip()
    {
        game.Click(TipButton);
        return this;
    }

    /// <summary>How long after a tip's button this pupil first reaches for the plane that it pointed out.</summary>
    public float Reaction { get; init; } = ReactionSeconds;

    public Pupil AwaitPlane()
    {
        game.AdvanceUntil(() => Planes.Count > 0);
        return Wait(ReadingSeconds);
    }

    /// <summary>Takes that long from the tip's button, or until the plane is there if that is longer.</summary>
    public Pupil React(float seconds)
    {
        var frames = 0;
        void Count() => frames++;
        game.FrameEnded += Count;
        game.AdvanceUntil(() => Planes.Count > 0);
        game.FrameEnded -= Count;
        return Wait(Math.Max(0, seconds - frames * Rig.FrameSeconds));
    }

    public Pupil ClickPlane()
    {
        game.Click(Scenes.Camera.WorldToScreen(Plane.Position));
        return this;
    }

    /// <summary>The hand's gesture: straight from the plane to where the hand ends.</summary>
    public Pupil DragToRunway() => Drag(Tutorial.GetLocationFromEnum(TutorialLocations.LandingPosition).Position.XY());

    /// <summary>Sends the low-fuel plane on its way, wipes its path with a click, and waits for the consequences.</summary>
    public Pupil LetFuelRunOut() => DragToRunway().ClickPlane().ReadNextTip();

    public Pupil Look(string name)
    {
        Looked?.Invoke(name);
        return this;
    }

    public Pupil Wait(float seconds)
    {
        game.Advance(seconds);
        return this;
    }

    private Pupil Drag(params Vector2[] through)
    {
        game.Press(Scenes.Camera.WorldToScreen(Plane.Position));
        foreach (var point in through)
            game.Glide(Scenes.Camera.WorldToScreen(point), SecondsPerStroke);
        game.Release();
        return this;
    }
}
