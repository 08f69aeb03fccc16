/*
 * Operates the widgets of WidgetGallery as a user would, with pointer, keys and passing time, and
 * checks the texts, colours and values that result. Tests start with Open, which loads the
 * gallery's scene and steps once. xUnit creates the class anew for each test, so no widget state
 * carries over.
 */
using nl.Orvek.UI.Display;
using nl.Orvek.UI.Input;
using nl.Orvek.Vantrel.Gallery;

namespace nl.Orvek.Toolkit.Tests;

public sealed class WidgetTests
{
    private readonly WidgetGallery _gallery = new();

    [Fact]
    public void A_selection_toggles_once_a_click_and_reaches_past_a_missing_button()
    {
        using var rig = Open();
        var sizes = _gallery.Sizes;
        List<(int, int)> changes = [];
        sizes.OnStateChange.AddListener((state, old) => changes.Add((state, old)));
        sizes.Reset();

        // ToggleClick makes the second click clear the selection, back to -1. The pointer then
        // moves away so that no hover colour hides the active one.
        rig.Click("Medium").Click("Medium").MoveTo(Vector2.Zero);
        sizes.ChangeStateNoEvents(3);

        // Medium is state 2 because the missing button keeps index 1. Neither Reset nor
        // ChangeStateNoEvents may add an entry.
        Assert.Equal([(2, -1), (-1, 2)], changes);
        Assert.Equal(
            [3], Enumerable.Range(0, 4).Where(i => sizes.Buttons[i]?.Node.Get<Image>().Color == sizes.ButtonActiveColor));
    }

    [Fact]
    public void A_held_button_repeats_until_it_is_released_or_left()
    {
        using var rig = Open();
        var button = Eyes.CenterOf(rig.Find<HoldableButton>().Node);

        // With a time-out of 0.5 s, holding for 1.2 s counts at 0, 0.5 and 1.0 s, so three planes;
        // the second after the release adds none.
        Assert.True(rig.Press(button).Advance(1.2f).Release().Advance(1).Shows("3 planes"));
        Assert.True(rig.Press(button).MoveTo(Vector2.Zero).Advance(1).Shows("4 planes"));

        rig.Release().Find<HoldableButton>().IsRunning = true;
        Assert.True(rig.Click(Vector2.Zero).Advance(0.6f).Shows("5 planes"));
    }

    [Fact]
    public void A_label_follows_its_slider_and_its_settings()
    {
        using var rig = Open();

        _gallery.Volume.Value = 0.456f;
        Scenes.Find<SliderText>()!.Prefix = "Volume";

        Assert.True(rig.Shows("Volume 45.6 %"));
    }

    /// <summary>
    /// The values are -20, -5, 0, 5 and 20: 14 is 6 away from 20 but 9 from 5, so 20 wins.
    /// </summary>
    [Theory, InlineData("-4.5x", "-5 kt"), InlineData("14", "20 kt"), InlineData("abc", "0 kt")]
    public void Typing_picks_the_closest_value_or_restores_the_field(string typed, string shown)
    {
        using var rig = Open();
        // The rig has to collect the ArgumentException that "abc" causes instead of failing on it.
        rig.FailsOnException = false;

        // Clicking the middle of the slider selects 0, the value that "abc" falls back to.
        // Select-all makes the typed text replace the old.
        rig.Click(_gallery.Wind.Node).Click(_gallery.WindBox).Hit(Key.A, KeyModifiers.Shortcut).Type(typed).Hit(Key.Enter);

        Assert.Equal((shown, typed == "abc"), (_gallery.WindBox.Field.Text, rig.Exceptions is [ArgumentException]));
    }

    [Fact]
    public void A_progress_bar_moves_at_its_speed_and_shows_every_whole_percentage()
    {
        using var rig = Open();
        var bar = rig.Find<ProgressBar>();
        bar.UpdateProgress(150, "Done", animate: true);
        rig.Advance(1);
        // 150 is capped at 100, and at a FillSpeed of 0.5 one second covers half of the bar.
        Assert.Equal((100, 50), (bar.TargetValue, (int)bar.CurrentValue));
        // The fill keeps its size and shifts left by the missing half.
        Assert.Equal(-bar.Node.Box.Width / 2, bar.Node.Children[0].Box.AnchoredPosition.X, 5f);

        Assert.All(Enumerable.Range(0, 101), percentage =>
        {
            bar.UpdateProgress(percentage, "", animate: false);
            Assert.Contains($"{percentage}%", rig.Texts);
        });
    }

    [Fact]
    public void A_tooltip_waits_in_real_time_for_a_pointer_that_stays()
    {
        using var rig = Open();
        var (owner, text) = (Eyes.CenterOf(rig.Find<Tooltip>().Node), "Clear to land");
        // Scaled time stands still, so only a tooltip that counts real time can appear. Leaving
        // after 0.9 s must cancel the wait.
        Time.Scale = 0;

        Assert.False(rig.MoveTo(owner).Advance(0.9f).MoveTo(Vector2.Zero).Advance(1).Shows(text));
        Assert.True(rig.MoveTo(owner).Advance(1.1f).Shows(text));
        Assert.False(rig.MoveTo(Vector2.Zero).Shows(text));
    }

    [Fact]
    public void A_panel_fades_when_left_and_ignores_a_drag_that_passes_over()
    {
        using var rig = Open();
        var panel = rig.Find<DynamicHide>().Node;
        var (inside, group) = (Eyes.CenterOf(panel), panel.Get<CanvasGroup>());

        // Pressing outside and then moving in is a drag, so the panel keeps fading to 0.4; once
        // released, entering restores it.
        rig.MoveTo(inside).Press(Vector2.Zero).MoveTo(inside).Advance(1);
        Assert.Equal(0.4f, group.Alpha, 1e-5);

        rig.MoveTo(Vector2.Zero).Release().MoveTo(inside).Advance(0.1f);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_list_empties()
    {
        using var rig = Open();
        Assert.True(rig.Shows("Runway 36"));

        rig.Find<ListView>().DeleteView();

        Assert.False(rig.Step().Shows("Runway"));
    }

    private Rig Open() => new Rig(_gallery.Scene).Step();
}
