/*
 * Disturbs the tutorials at every step that can be paused, and checks that the player still gets
 * into the level. Reach brings the pupil to a step and PauseIn also opens the pause there; then
 * comes a resume, restart or skip, and PlayToTheEnd returns the steps that were still played.
 * Comparing that list with the expected part of the lesson shows steps that were lost or repeated.
 * One test clicks at random instead and uses StartOver to prove that a way on remains.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>The tutorials under a player who skips, pauses, restarts and clicks too early.</summary>
public sealed class InterruptionTests : TutorialTest
{
    /// <summary>The clock step is missing: it keeps the pause button hidden from its start to its end.</summary>
    public static TheoryData<Type> PausableSteps => [.. FirstLesson, .. SecondLesson[..^1]];

    [Theory, InlineData(1), InlineData(2)]
    public void Skipping_the_tutorial_begins_the_level(int level)
    {
        Open(level);
        Game.Click("Skip tutorial");

        AssertTheLevelBegins();
        Assert.Single(Game.AnalyticsEvents, logged => logged.Name == "GAME_PRESSED_SKIP_TUTORIAL");
    }

    [Theory]
    [InlineData("Skip tutorial", UIEvent.SkipTutorialButtonPressed)]
    [InlineData("Show me", UIEvent.NoSkipTutorialButtonPressed)]
    public void The_question_ignores_clicks_while_it_drops_in_and_takes_one_answer(string caption, UIEvent answer)
    {
        Open(1);
        var answers = 0;
        UIEventManager.GetEvent(answer).AddListener(_ => answers++);
        var button = Scenes.FindAll<Control>().Single(control => control.Node.FindBelow<Label>().Any(label => label.Text == caption));

        Game.Advance(seconds: 0.8f);
        // Shows that the button is already in the visible area, so the click below is ignored
        // because of the timing and not because it misses.
        Assert.True(Screen.SafeArea.Contains(Eyes.CenterOf(button.Node)));
        Game.Click(Eyes.CenterOf(button.Node)).Advance(seconds: 0.1f);
        Assert.Equal(0, answers);

        // Waits until the button can be used, then clicks it twice; the second click must not
        // count as another answer.
        Game.DoubleClick(caption);
        Assert.Equal(1, answers);
    }

    [Theory]
    [InlineData(typeof(DrawPathState)), InlineData(typeof(DepartPlaneState))]
    [InlineData(typeof(BigPlaneState)), InlineData(typeof(PriorityPlaneState))]
    public void Skipping_a_step_goes_on_with_the_next(Type step)
    {
        var pupil = Reach(step);
        // Kept from before the skip, as the pupil's plane may be a different one afterwards.
        var plane = pupil.Plane;

        Game.Click("Skip step").AdvanceUntil(() => pupil.Step != step, withinSeconds: 1.1f);

        Assert.False(plane.IsAlive);
        // The rest of the lesson, without the step that was skipped.
        Assert.Equal(StepsFrom(step)[1..], pupil.PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Fact]
    public void The_low_fuel_step_can_be_skipped_after_a_failure()
    {
        Reach(typeof(PriorityPlaneState)).LetFuelRunOut();

        Game.Click("Skip step");

        Assert.Equal([typeof(TimeOfDayState)], Pupil.PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Theory, MemberData(nameof(PausableSteps))]
    public void Resuming_takes_up_the_step_that_was_paused(Type step)
    {
        var pupil = PauseIn(step);

        Game.Advance(seconds: 5).Click("Resume").Advance(seconds: 2);

        Assert.Equal(step, pupil.Step);
        // Of these steps, just the departure has an exit marked, and the marker must be there
        // again after the pause.
        Assert.Equal(step == typeof(DepartPlaneState) ? 1 : 0, Scenes.FindAll<DestinationMarker>().Count);
        // The first step is not entered again, so its tip does not come back.
        if (step == typeof(DrawPathState))
            pupil.PlayStep();
        Assert.Equal(StepsFrom(pupil.Step!), pupil.PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Theory, MemberData(nameof(PausableSteps))]
    public void Restarting_plays_the_tutorial_from_its_first_step(Type step)
    {
        PauseIn(step);

        Game.Click("Restart");

        Assert.Equal(LessonOf(step), Pupil.AgreeToLearn().PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Theory, MemberData(nameof(PausableSteps))]
    public void Skipping_the_rest_from_the_pause_begins_the_level(Type step)
    {
        PauseIn(step);

        Game.Click("Restart").Click("Skip tutorial");

        AssertTheLevelBegins();
    }

    [Fact]
    public void The_second_tutorial_can_be_skipped_before_its_first_step()
    {
        // Goes through the first tutorial and a win, because the second one then begins without
        // the question and can be paused before its first step.
        Open(1).AgreeToLearn().PlayToTheEnd();
        WinAndGoOn();

        Game.Click("Pause");
        Assert.Null(Pupil.Step);
        Game.Click("Restart").Click("Skip tutorial");

        AssertTheLevelBegins();
    }

    [Fact]
    public void Resuming_just_before_the_end_does_not_bring_the_tutorial_back()
    {
        // Half a second after the answer the tutorial is still finishing, so the pause falls into
        // its last moments.
        Reach(typeof(TimeOfDayState)).AnswerTip().Wait(0.5f);
        var endings = 0;
        UIEventManager.GetEvent(UIEvent.TutorialFinished).AddListener(_ => endings++);

        // Sends the event itself, as the pause button is hidden during the clock step.
        UIEventManager.Invoke(UIEvent.PauseButtonPressed);
        Game.Click("Resume");

        AssertTheLevelBegins();
        Assert.Equal(1, endings);
    }

    [Fact]
    public void The_village_plane_waits_for_the_tip_also_when_the_step_was_left_during_its_delay()
    {
        // The answered tip starts the delay before the plane appears, and the pause falls into
        // that delay.
        var pupil = Reach(typeof(PendingUrbanFlyoverState)).AnswerTip();
        UIEventManager.Invoke(UIEvent.PauseButtonPressed);
        Game.Click("Restart");

        // Reaches the same step again but leaves its tip unanswered. A delay left over from the
        // first time would bring a plane within these five seconds.
        pupil.AgreeToLearn().PlayUntil(typeof(PendingUrbanFlyoverState)).Wait(5);

        Assert.Empty(pupil.Planes);
    }

    [Fact]
    public void A_tip_that_is_answered_while_it_slides_in_leaves_a_plane_to_drag_and_no_dim()
    {
        var pupil = Open(1).AgreeToLearn().Wait(0.8f).AnswerTip().Wait(1.5f);

        Assert.False(pupil.Overlay.Spotlight.IsDimming);
        Assert.NotNull(Game.Control("Pause"));
        pupil.PlayStep();
    }

    /// <summary>
    /// Each pair is a level and a seed. The fixed seeds make a failing run repeatable.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(1, 2), InlineData(1, 3), InlineData(2, 4), InlineData(2, 5), InlineData(2, 6)]
    public void Restless_clicking_never_leaves_the_player_without_a_way_on(int level, int seed)
    {
        var pupil = Open(level).AgreeToLearn();
        var random = new Random(seed);
        for (var move = 0; move < 40 && pupil.Step is not null; move++)
        {
            Game.AdvanceUntil(() => Choices().Count > 0 || pupil.Step is null, withinSeconds: 4);
            if (Choices() is { Count: > 0 } choices)
                choices[random.Next(choices.Count)]();
            Assert.InRange(pupil.Planes.Count, 0, 1);
            // One wait in four lasts up to ten seconds, the others up to 0.7. The order of the
            // random calls is part of what a seed stands for, so changing it changes every run.
            Idle(seconds: random.NextSingle() * (random.Next(4) == 0 ? 10 : 0.7f));
        }

        // If forty moves did not end the tutorial, it must still be possible to restart it and
        // play it through.
        if (pupil.Step is not null)
            StartOver().PlayToTheEnd();
        AssertTheLevelBegins();
    }

    /// <summary>Clears whatever is on the screen until the pause offers a restart, and takes it.</summary>
    private Pupil StartOver()
    {
        // In order of preference: a restart if it is offered, else the pause that leads to it,
        // else the tip that may be in the way.
        string[] towardsRestart = ["Restart", "Pause", Pupil.TipButton];
        for (var patience = 20; Game.Control("Show me") is null && Pupil.Step is not null; patience--)
        {
            // Twenty rounds of two seconds without reaching the question or the end mean that the
            // player is stuck, and fail the test.
            Assert.NotEqual(0, patience);
            if (towardsRestart.Select(Game.Control).FirstOrDefault(control => control is not null) is { } next)
                Game.Click(next.Node);
            else if (Pupil.Planes is [{ IsSelectable: true }])
                Pupil.ClickPlane();
            Idle(seconds: 2);
        }
        return Pupil.Step is null ? Pupil : Pupil.AgreeToLearn();
    }

    /// <summary>Waits that long, or until the tutorial ends.</summary>
    private void Idle(float seconds)
    {
        // Measured in real time, so that the wait also runs out while the level is paused.
        var (tutorial, until) = (Pupil.Tutorial, Time.RealNow + seconds);
        Game.AdvanceUntil(() => Time.RealNow >= until || tutorial.CurrentStep is null);
    }

    private Pupil PauseIn(Type step)
    {
        var pupil = Reach(step);
        // The plane of this step comes only after its tip has been answered, so the pause would
        // otherwise find no plane.
        if (step == typeof(PendingUrbanFlyoverState))
            pupil.AnswerTip().AwaitPlane();
        if (pupil.Planes.Count > 0)
            pupil.ClickPlane();
        Game.Click("Pause").Step();
        // Makes sure for the callers that the pause is open and has not changed the step.
        Assert.True(Pause.Active);
        Assert.Equal(step, pupil.Step);
        return pupil;
    }

    /// <summary>Everything that can be clicked or dragged, short of leaving the tutorial or starting it over.</summary>
    private List<Action> Choices()
    {
        // Each action clicks when it is invoked, not when the list is made. The list holds for the
        // current frame, so callers ask for it anew before every move.
        List<Action> choices = [.. Game.Controls
            .Where(control => control.Node.Name is not ("Menu" or "Restart"))
            .Select(control => (Action)(() => Game.Click(control.Node)))];
        if (Pupil.Planes is [{ IsSelectable: true }] && !Pause.Active)
            choices.AddRange(() => Pupil.ClickPlane(), () => Pupil.DragToRunway());
        return choices;
    }
}
