/*
 * Starts quiet levels at a chosen hour and checks how the clock drives daylight, lamps, lit
 * windows and announcements. At opens the level, the test lets time run or sets the clock through
 * a UI event, and Lit counts the lights that are on. Waits that depend on the clock are given in
 * in-game hours, taken from IngameHourInSeconds.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DayTimeTests
{
    /// <summary>
    /// Night is the share of darkness. Dawn runs from 5 to 8, so at 6 two of its three hours remain
    /// and the share is 2/3; dusk runs from 17 to 20, so at 18 it is 1/3.
    /// </summary>
    [Theory]
    [InlineData(4, DayTime.Night, 1), InlineData(5, DayTime.Dawn, 1), InlineData(6, DayTime.Dawn, 2f / 3)]
    [InlineData(8, DayTime.Day, 0), InlineData(16, DayTime.Day, 0)]
    [InlineData(17, DayTime.Dusk, 0), InlineData(18, DayTime.Dusk, 1f / 3), InlineData(20, DayTime.Night, 1)]
    public void A_level_starts_in_the_light_of_its_hour(int hour, DayTime phase, float night)
    {
        using var game = At(hour);

        Assert.Equal(phase, game.Find<Clock>().DayTime);
        Assert.Equal(night, game.Find<Ground>().Night, 0.01f);
        Assert.Equal(phase == DayTime.Night, Lit(game, "airport/lights") == 1);
        Assert.True(game.Shows($"{hour}:00"));
    }

    /// <summary>
    /// The clock speaks every quarter of an hour, and 1.4 hours end between the fifth quarter and
    /// the sixth. The order within one moment counts too: minute 0 comes before the hour, and the
    /// hour before a new phase. After 23 the hour is 0.
    /// </summary>
    [Theory]
    [InlineData(16, "minute 15, minute 30, OutBound, minute 45, minute 0, hour 17, Dusk, minute 15")]
    [InlineData(17, "minute 15, minute 30, Normal, minute 45, minute 0, InBound, hour 18, minute 15")]
    [InlineData(23, "minute 15, minute 30, minute 45, minute 0, hour 0, minute 15")]
    public void The_clock_announces_minutes_hours_phases_and_peaks(int hour, string announcements)
    {
        using var game = At(hour);
        var (clock, heard) = (game.Find<Clock>(), new List<string>());
        clock.OnMinutePassed.AddListener(minute => heard.Add($"minute {minute}"));
        clock.OnHourChange.AddListener(value => heard.Add($"hour {value}"));
        clock.OnDayTimeChange.AddListener(phase => heard.Add($"{phase}"));
        clock.OnTrafficIntensityChange.AddListener(intensity => heard.Add($"{intensity}"));

        game.Advance(clock.IngameHourInSeconds * 1.4f);

        Assert.Equal(announcements, string.Join(", ", heard));
    }

    [Fact]
    public void A_new_attempt_does_not_start_in_the_peak_that_the_last_one_reached()
    {
        using var game = At(16);
        var clock = game.Find<Clock>();
        // Reaches 16:36, past the outbound peak at 16:30; the display moves in quarters and still
        // shows 16:30.
        game.Advance(clock.IngameHourInSeconds * 0.6f);
        Assert.True(game.Shows("16:30"));
        var heard = new List<TrafficIntensity>();
        // Added only now, so the list holds just what the reset announces.
        clock.OnTrafficIntensityChange.AddListener(heard.Add);

        clock.ResetClass();

        Assert.Equal([TrafficIntensity.Normal], heard);
    }

    [Fact]
    public void Setting_the_clock_to_noon_ends_a_dusk_for_good()
    {
        using var game = At(19);
        game.Advance(seconds: 20);

        UIEventManager.Invoke(UIEvent.SetClock, 12f);
        // The second wait gives a dusk that was still running the time to darken the ground or
        // light a window again.
        game.Advance(seconds: 20);

        Assert.Equal((0f, 0), (game.Find<Ground>().Night, Lit(game, "airport/lit-window")));
    }

    /// <summary>
    /// The dawn begun at 6 is still fading when the clock jumps. Both directions are tried, as a
    /// leftover fade would pull the value away from 0 at noon and from 1 at night.
    /// </summary>
    [Theory, InlineData(12f, 0), InlineData(22f, 1)]
    public void A_new_phase_ends_a_dawn_that_is_still_brightening(float setTo, float night)
    {
        using var game = At(6);
        game.Advance(seconds: 20);

        UIEventManager.Invoke(UIEvent.SetClock, setTo);
        game.Advance(seconds: 20);

        Assert.Equal(night, game.Find<Ground>().Night);
    }

    [Fact]
    public void Dusk_lights_most_windows_and_ends_in_night()
    {
        using var game = At(19);

        // From 19:00 this reaches 20:18, just after night has begun at 20:00.
        game.Advance(game.Find<Clock>().IngameHourInSeconds * 1.3f);

        Assert.Equal((1f, 1, 12), (game.Find<Ground>().Night, Lit(game, "airport/lights"), Lit(game, "airport/lit-window")));
    }

    [Theory, InlineData(12, 0), InlineData(22, 2)]
    public void A_plane_over_the_village_wakes_two_houses_at_night(int hour, int woken)
    {
        using var game = At(hour);

        // The complaint is raised directly, so the plane need not fly over the houses. The waits
        // below add up: windows are lit after 2 seconds and dark again after 6.5.
        game.Find<ResidentialArea>().OnNoiseComplaint.Invoke(game.Arrival(new Vector2(-6, 3)));

        Assert.Equal(woken, Lit(game.Advance(seconds: 2), "airport/lit-window"));
        Assert.Equal(0, Lit(game.Advance(seconds: 4.5f), "airport/lit-window"));
    }

    private static TestGame At(int hour) => TestGame.InLevel(Fixtures.Quiet with { InitialHour = hour });

    /// <summary>
    /// Counts enabled sprites below the lights' node that show the named picture; a sprite without
    /// a picture is never counted.
    /// </summary>
    private static int Lit(Rig game, string picture) =>
        game.Find<WorldLights>().Node.FindBelow<Sprite>().Count(light => light.Enabled && light.Picture?.Name == picture);
}
