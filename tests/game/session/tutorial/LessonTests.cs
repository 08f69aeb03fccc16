/*
 * Plays the tutorials through as a pupil who follows the tips, and checks what is shown at each
 * stage. The pupil drives the game with the actions of a player, and PlayToTheEnd returns the
 * steps it went through, to be compared with the lesson. Further tests make the expected mistakes,
 * such as flying straight over the village or letting the fuel run out, and check that the lesson
 * goes on from there. The last ones check the clock, the shared spotlight and the size of the
 * tips.
 */
using Enums;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>The tutorials as they are meant to be played, with the mistakes that they expect.</summary>
public sealed class LessonTests : TutorialTest
{
    [Theory, InlineData(1), InlineData(2)]
    public void Following_the_tips_leads_through_every_step_into_the_level(int level)
    {
        var pupil = Open(level).AgreeToLearn();
        var complaints = 0;
        Game.Find<ResidentialArea>().OnNoiseComplaint.AddListener(_ => complaints++);
        // Runs the check at every look the pupil takes, so that it covers all steps and not just
        // the last.
        pupil.Looked += _ => AssertNothingCoversTheCircle();

        Assert.Equal(level == 1 ? FirstLesson : SecondLesson, pupil.PlayToTheEnd());
        Assert.Equal(0, complaints);
        AssertTheLevelBegins();
    }

    [Fact]
    public void The_second_tutorial_follows_a_won_first_level_without_the_question()
    {
        Open(1).AgreeToLearn().PlayToTheEnd();
        WinAndGoOn();

        Assert.Equal(SecondLesson, Pupil.PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Fact]
    public void Nothing_flies_while_the_question_stays_open()
    {
        Open(1).Wait(90);

        // Includes inactive planes, so one that was prepared but not yet shown would also fail the
        // test.
        Assert.Empty(Scenes.FindAll<Plane>(includeInactive: true));
        Assert.Equal(FirstLesson, Pupil.AgreeToLearn().PlayToTheEnd());
    }

    /// <summary>
    /// The different waits catch the hand's repeated gesture at different points, and the longest
    /// shows that the plane can still be landed after a minute.
    /// </summary>
    [Theory, InlineData(2f), InlineData(4f), InlineData(6.5f), InlineData(60f)]
    public void The_hands_gesture_lands_the_plane_however_long_it_has_waited(float seconds)
    {
        var pupil = Open(1).AgreeToLearn().Wait(seconds);
        var hand = pupil.Overlay.Hand;
        List<Vector2> gesture = [];
        // Records the hand for two seconds, frame by frame, as points on the screen.
        for (var frame = 0; frame < 2 / Rig.FrameSeconds; frame++, Game.Step())
            gesture.Add(Scenes.Camera.WorldToScreen(hand.Position.XY()));
        Assert.True(pupil.Overlay.Spotlight.Circle?.Contains(pupil.Plane.Position));

        // Drags from the plane to the rightmost point that the hand reached, which is taken as the
        // end of its gesture.
        Game.Drag(Scenes.Camera.WorldToScreen(pupil.Plane.Position), gesture.MaxBy(point => point.X), seconds: 1);

        Assert.False(hand.IsActive);
        Game.AdvanceUntil(() => Game.Shows("1/1")).AdvanceUntil(() => pupil.Step == typeof(DepartPlaneState));
    }

    [Fact]
    public void The_departing_plane_waits_for_its_click_beyond_its_countdown()
    {
        // Twice the roughly ten seconds after which a plane in an ordinary level counts as delayed
        // and leaves by itself.
        var pupil = Reach(typeof(DepartPlaneState)).Wait(20);

        Assert.Equal(PlaneStatus.OnGroundToTakeOff, pupil.Plane.Status);
        Assert.Equal(Anchor.Top, Game.Find<DestinationMarker>().Node.Box.AnchorMin);
    }

    /// <summary>A person who takes the least time after the tip's button, and one who takes their time.</summary>
    [Theory, InlineData(Pupil.ReactionSeconds), InlineData(10)]
    public void A_person_steers_round_the_village_on_the_first_try_whatever_the_seed(float reaction)
    {
        for (var seed = 1; seed <= 10; seed++)
        {
            // A game of its own for every seed, disposed of at the end of each round, so that no
            // seed starts from the state of the one before.
            using var game = new TestGame().Open(TestGame.Level(1) with { IsUsingSeed = true, Seed = seed });
            var pupil = new Pupil(game) { Reaction = reaction }.AgreeToLearn().PlayUntil(typeof(PendingUrbanFlyoverState));
            var complaints = 0;
            game.Find<ResidentialArea>().OnNoiseComplaint.AddListener(_ => complaints++);

            pupil.PlayStep();

            // The seed stands on both sides, so that a failure names the one that caused it.
            Assert.Equal((seed, 0, typeof(BigPlaneState)), (seed, complaints, pupil.Step));
        }
    }

    [Fact]
    public void The_village_plane_is_circled_once_where_it_appears_and_creeps_on_with_no_exit_marked()
    {
        var pupil = Reach(typeof(PendingUrbanFlyoverState)).AnswerTip();
        List<Vector2> circled = [];
        // Listens from after the tip's answer until the plane has flown for eight seconds, so a
        // circle that followed the plane would add more entries.
        UIEventManager.GetEvent(UIEvent.ShowCircle).AddListener(data => circled.Add(((CircleData)data!).position));
        var appears = pupil.Tutorial.GetLocationFromEnum(TutorialLocations.UrbanAreaPlanePosition).Position.XY();

        pupil.AwaitPlane().Wait(8);

        Assert.Equal([appears], circled);
        Assert.Equal(0, Vector2.Distance(appears, pupil.Overlay.Spotlight.Circle!.Value.Center), tolerance: 0.05);
        // The plane must have moved, but by no more than 2 units in eight seconds.
        Assert.InRange(Vector2.Distance(appears, pupil.Plane.Position), 0.3f, 2);
        Assert.Empty(Scenes.FindAll<DestinationMarker>());
        Assert.Equal(Direction.East, ((DepartingPlane)pupil.Plane).ExitCountry?.ExitDirection);
    }

    [Fact]
    public void Flying_straight_on_leaves_five_seconds_before_the_houses_which_are_explained_and_the_flight_goes_on()
    {
        // Selects the plane after the shortest reaction but draws no path, so it flies straight
        // on.
        var pupil = Reach(typeof(PendingUrbanFlyoverState)).AnswerTip().React(Pupil.ReactionSeconds).ClickPlane();
        var complaints = 0;
        Game.Find<ResidentialArea>().OnNoiseComplaint.AddListener(_ => complaints++);

        pupil.Wait(5);
        Assert.Equal(0, complaints);
        // Waits for the tip that explains the mistake; by then the houses have been crossed and
        // one complaint counted.
        pupil.ReadTip();
        Assert.Equal(1, complaints);
        Assert.True(Game.Shows("neighbours"));
        Assert.True(pupil.Plane is { IsPaused: true, IsSelectable: false });

        pupil.AnswerTip();

        Assert.True(pupil.Plane is { IsPaused: false, IsSelectable: true });
        // The mistake does not repeat the step: once the flight is over, the next one follows.
        Game.AdvanceUntil(() => pupil.Step == typeof(BigPlaneState));
        pupil.PlayToTheEnd();
        AssertTheLevelBegins();
    }

    [Fact]
    public void The_low_fuel_plane_burns_fuel_only_once_it_has_a_path_and_is_replaced_when_it_runs_out()
    {
        // Forty seconds without a path must not use up any fuel.
        var pupil = Reach(typeof(PriorityPlaneState)).Wait(40);
        Assert.False(Game.Shows("ran out"));

        // The second round shows that the replacement can run out of fuel and be replaced as well.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Holds on to the plane that ran out, because after the tip the pupil's plane is
            // already its replacement.
            var plane = pupil.LetFuelRunOut().Plane;
            Assert.True(Game.Shows("ran out"));
            pupil.AnswerTip().ReadNextTip();
            Assert.False(plane.IsAlive);
            Assert.True(pupil.Plane.IsPriorityPlane);
        }

        Assert.Equal(StepsFrom(typeof(PriorityPlaneState)), pupil.PlayToTheEnd());
        AssertTheLevelBegins();
    }

    [Fact]
    public void The_clock_step_circles_a_clock_that_stays_visible_at_eight()
    {
        var pupil = Reach(typeof(TimeOfDayState));

        var time = Scenes.FindAll<Label>().Single(label => label.Text.EndsWith("8:00", StringComparison.Ordinal));
        Assert.Equal(1, CanvasGroup.OpacityOf(time.Node));
        Assert.True(pupil.Overlay.Spotlight.Circle?.Contains(time.Node.Box.WorldRect.Center));
        Assert.Null(Game.Control("Pause"));
    }

    [Fact]
    public void A_collision_borrows_the_spotlight_and_a_replay_clears_it_away()
    {
        var spotlight = Open(3).Overlay.Spotlight;
        // Sets the collision point and keeps the same value for comparison, so the test needs no
        // planes that really collide.
        var point = Game.AwaitLevel().Find<PlaneManager>().CollisionPoint = new Vector2(2, -1);

        Game.Find<GameManager>().GameOver(GameOverType.Collision);
        Game.Advance(seconds: 1.5f);
        Assert.True(spotlight.IsDimming);
        Assert.Equal(0, Vector2.Distance(point, spotlight.Circle!.Value.Center), 0.01);

        // The tutorials use the same spotlight, so a circle or dim left behind would spoil the
        // next attempt.
        Game.Click("Try again").Advance(seconds: 2.2f);
        Assert.False(spotlight.IsDimming);
        Assert.Null(spotlight.Circle);
        Assert.NotNull(Game.Control("Pause"));
    }

    [Fact]
    public void Every_tip_fits_its_card()
    {
        var tip = Open(1).Overlay.Tip;
        // The message is the one label in the card that wraps, which is how it is told from the
        // others.
        var text = tip.Node.FindBelow<Label>().Single(label => label.Wraps);
        var all = TutorialTips.Load();
        TutorialTipSO[] steps =
            [all.DrawPath, all.DepartPlane, all.UrbanArea, all.BigPlane, all.WindCondition, all.PriorityPlane, all.TimeOfDay];

        Assert.All(steps.SelectMany(step => new[] { step.startText, step.failedText, step.completionText }), message =>
        {
            tip.ShowTip(message);
            // The text has to fit the card's height with a margin above and below it.
            Assert.InRange(text.TextBounds.Height, 0, tip.Node.Box.Height - 2 * Theme.Margin);
        });
    }

    private void AssertNothingCoversTheCircle()
    {
        // Checks only while there is a circle and an active tip with a single card; in any other
        // state nothing can be covered and the method passes.
        if (Pupil.Overlay is { Spotlight.Circle: { } circle, Tip.Node: { IsActive: true, Children: [var card] } })
            Assert.False(card.Box.WorldRect.Overlaps(circle));
    }
}
