/*
 * Checks fades and pulses of interface elements when they are interrupted or turned round halfway.
 * Components are attached to bare nodes in a rig without a level, driven by calls or UI events,
 * and advanced by fractions of a second. The fade tests run with the time scale at zero, so they
 * pass only if the fades do not depend on scaled time.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FadeTests
{
    [Fact]
    public void A_fade_that_is_turned_round_never_completes_and_can_be_begun_again()
    {
        using var rig = Frozen();
        var fading = Scenes.Add(new Node("Hint") { new CanvasGroup() }).Attach(new Fading());
        List<string> completed = [];
        fading.OnFadeInCompleted.AddListener(() => completed.Add("in"));
        fading.OnFadeOutCompleted.AddListener(() => completed.Add("out"));

        // The first fade in is turned round after 0.1 seconds, and so is the fade out. The
        // repeated calls must neither hold up the last fade in nor make it complete twice.
        foreach (var fade in new Action[] { fading.FadeIn, fading.FadeOut, fading.FadeIn, fading.FadeIn, fading.FadeIn })
        {
            fade();
            rig.Advance(0.1f);
        }

        Assert.Equal(["in"], completed);
    }

    [Fact]
    public void A_fading_button_turns_back_from_where_it_is_and_takes_input_only_when_fully_shown()
    {
        using var rig = Frozen();
        var (image, button) = (new Image(), new Button());
        Scenes.Add(new Node("Back") { image, button })
            .Attach(new FadingButton { TargetImage = image, TargetButton = button, AnimationDuration = 1 });

        // Half a second takes the alpha from 1 to 0.5, and 0.4 seconds back bring it to 0.9. A
        // fade that began anew from zero would be at 0.4.
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        rig.Advance(0.5f);
        UIEventManager.Invoke(UIEvent.ToggleUI, true);
        rig.Advance(0.4f);
        Assert.Equal((0.9f, false), (MathF.Round(image.Alpha, 2), button.Interactable));

        rig.Advance(0.12f);
        Assert.Equal((1, true), (image.Alpha, button.Interactable));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_replay_button_goes_when_clicked_unless_it_is_shown_again_meanwhile(bool shownAgain)
    {
        using var rig = Frozen();
        var (image, button) = (new Image(), new Button());
        var replay = Scenes.Add(new Node("Replay") { image, button })
            .Attach(new FadingReplayButton(image) { AnimationDuration = 1 });

        button.Clicked.Invoke();
        rig.Advance(0.5f);
        if (shownAgain)
            replay.Toggle(true);
        // Lasts longer than what was left of the fade, so the button is either gone and inactive
        // or fully back.
        rig.Advance(1);

        Assert.Equal((shownAgain, shownAgain ? 1 : 0), (replay.Node.IsActive, image.Alpha));
    }

    [Fact]
    public void Circles_pulse_in_turn_and_each_finishes_its_pulse_when_stopped()
    {
        // Unlike the fade tests, this one lets scaled time run.
        using var rig = new Rig();
        Image[] circles = [.. Enumerable.Range(0, 4).Select(_ => Scenes.Add(new Node("Circle")).Attach(new Image()))];
        var pulses = Scenes.Add(new Node("Pulses")).Attach(new PulsatingCircles(circles));
        rig.Step();

        pulses.InitAnimation();
        rig.Advance(1);
        Assert.Equal([true, true, false, false], circles.Select(circle => circle.Enabled));

        pulses.StopAnimation();
        rig.Advance(3);
        Assert.Equal([false, false, true, true], circles.Select(circle => circle.Enabled));
    }

    private static Rig Frozen()
    {
        var rig = new Rig();
        Time.Scale = 0;
        return rig;
    }
}
