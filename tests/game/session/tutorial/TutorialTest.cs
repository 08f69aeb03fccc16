/*
 * Gives tests a running game whose level opens with a tutorial, and a Pupil that works through it.
 * Reach opens the level that teaches a step and plays up to it, WinAndGoOn moves on to the
 * tutorial after a won level, and AssertTheLevelBegins checks the level once teaching is over.
 * Open must run before Game or Pupil is read, as Game throws until then.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>A game with a pupil in its tutorial, and what must hold once the tutorial is over.</summary>
public abstract class TutorialTest : IDisposable
{
    protected static readonly Type[] FirstLesson =
        [typeof(DrawPathState), typeof(DepartPlaneState), typeof(PendingUrbanFlyoverState), typeof(BigPlaneState)];

    protected static readonly Type[] SecondLesson =
        [typeof(WindConditionState), typeof(PriorityPlaneState), typeof(TimeOfDayState)];

    private TestGame? _game;

    protected TestGame Game => _game ?? throw new InvalidOperationException("No level has been opened.");

    /// <summary>
    /// Built on first use from the game open at that moment, then kept.
    /// </summary>
    protected Pupil Pupil => field ??= new(Game);

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A step that is not in the first lesson counts as part of the second, without a check.
    /// </summary>
    protected static Type[] LessonOf(Type step) => FirstLesson.Contains(step) ? FirstLesson : SecondLesson;

    /// <summary>
    /// The step itself comes first: DepartPlaneState gives the last three steps of the first
    /// lesson, BigPlaneState only itself.
    /// </summary>
    protected static Type[] StepsFrom(Type step) => [.. LessonOf(step).SkipWhile(other => other != step)];

    protected Pupil Open(int level)
    {
        _game = new TestGame().Open(level);
        return Pupil;
    }

    protected Pupil Reach(Type step) => Open(FirstLesson.Contains(step) ? 1 : 2).AgreeToLearn().PlayUntil(step);

    /// <summary>Ends the level, with traffic in the air, as if its objectives were met, and clicks "Next!".</summary>
    protected void WinAndGoOn()
    {
        Game.Advance(seconds: 20).Find<GameManager>().GameOver(GameOverType.Finished);
        // The game object stays the same across levels, so the Pupil made earlier still fits the
        // next tutorial.
        Game.Advance(seconds: 2).Click("Next!").AdvanceUntil(() => TutorialState.Active, withinSeconds: 1);
    }

    /// <summary>The level runs from its start under the full display, and the tutorial has left nothing on it.</summary>
    protected void AssertTheLevelBegins()
    {
        Game.AdvanceUntil(() => Game.Find<GameManager>().CurrentState is Play, withinSeconds: 2);
        Assert.Empty(Pupil.Planes);
        Game.Advance(seconds: 3);

        var overlay = Pupil.Overlay;
        Assert.Null(Pupil.Step);
        Assert.False(overlay.Spotlight.IsDimming);
        Assert.Null(overlay.Spotlight.Circle);
        Assert.False(overlay.Arrows.AreShown);
        Assert.False(overlay.Hand.IsActive);
        Assert.False(overlay.Tip.Node.IsActive);
        Assert.Equal(0, overlay.FadeScreen.Alpha);
        Assert.Empty(Scenes.FindAll<DestinationMarker>());
        Assert.Empty(Scenes.FindAll<CountryFlag>());
        Assert.Equal(["Pause"], Game.Controls.Select(control => control.Node.Name));

        var reader = Game.Find<ScenarioReader>();
        // Three seconds have passed since play began, so a timer that had also counted the
        // tutorial would lie above this range.
        Assert.InRange(reader.Timer, 2, 3.1);
        Assert.True(Game.Shows($"0/{reader.CurrentScenario.WinningConditions.LandingObjective}"));
        Game.AdvanceUntil(() => Pupil.Planes.Count > 0, withinSeconds: 10);
        Assert.True(Pupil.Planes[0] is { IsPaused: false, IsSelectable: true, TrailRenderer.Enabled: true });
    }
}
