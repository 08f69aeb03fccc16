/*
 * Switches two groups of sprites by the phase of the day. The airport lights change together, on
 * at Night and off in every other phase. Village windows are picked at random and each runs its
 * own Flicker routine, started at Dawn, at Dusk or by a noise complaint at Night. DarkenVillage
 * ends those routines at Day and on a reset.
 */
using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Lights the airport at night, and the village's windows at dusk, at dawn and when a plane wakes somebody.</summary>
public sealed class WorldLights(
    ResidentialArea residentialArea,
    Clock clock,
    IEnumerable<Sprite> airportLights,
    IEnumerable<Sprite> residentialLights) : Component, IResettable
{
    private const float ShareLitAtDawn = 0.5f;
    private const float ShareLitAtDusk = 0.8f;
    private const float HoursLitAtDawn = 3;
    private const int HousesWoken = 2;
    private const float SecondsAwake = 5;

    // As shares of the time within which a window flickers.
    private const float LatestSwitchOn = 0.25f;
    private const float ShortestLit = 0.75f;

    private readonly ResidentialArea _residentialArea = residentialArea;
    private readonly Clock _clock = clock;
    private readonly List<Sprite> _airportLights = [.. airportLights];
    private readonly List<Sprite> _residentialLights = [.. residentialLights];

    public bool IsDone { get; private set; }

    /// <summary>
    /// Leaves at least one window dark, and is 0 for an empty list. With 11 windows it is 10, so
    /// dawn lights 5 and dusk 8.
    /// </summary>
    private int MostLit => Math.Max(_residentialLights.Count - 1, 0);

    public void ResetClass()
    {
        DarkenVillage();

        // The clock has been set already. Going dark until it is set again would make a night level blink as it starts.
        Switch(_airportLights, on: _clock.DayTime == DayTime.Night);
        IsDone = true;
    }

    protected override void OnCreate() => ResetClass();

    protected override void OnEnable()
    {
        Listen(_clock.OnDayTimeChange, HandleDayTimeChange);
        Listen(_residentialArea.OnNoiseComplaint, HandleNoiseComplaint);
    }

    private static void Switch(List<Sprite> lights, bool on) => lights.ForEach(light => light.Enabled = on);

    /// <summary>
    /// For 60 seconds, the window comes on within the first 15 and stays lit for 45 to 60, so it
    /// may go out a little after the time given.
    /// </summary>
    private static IEnumerator<Wait> Flicker(Sprite light, float flickeringTime)
    {
        yield return Wait.Seconds(Rng.Range(0, LatestSwitchOn) * flickeringTime);
        light.Enabled = true;
        yield return Wait.Seconds(Rng.Range(ShortestLit, 1) * flickeringTime);
        light.Enabled = false;
    }

    private void HandleDayTimeChange(DayTime phase)
    {
        Switch(_airportLights, on: phase == DayTime.Night);
        // Night has no case, so the windows lit at dusk burn on into it.
        switch (phase)
        {
            case DayTime.Dawn:
                FlickerLights((int)(ShareLitAtDawn * MostLit), HoursLitAtDawn * _clock.IngameHourInSeconds);
                break;
            case DayTime.Day:
                DarkenVillage();
                break;
            case DayTime.Dusk:
                // The clock sets DayHour before it announces a phase. Dusk that begins at 17
                // leaves 7 hours, and a level set to 19 leaves 5.
                var hoursToMidnight = Clock.HoursPerDay - _clock.DayHour;
                Log.Info($"Flickering hours : {hoursToMidnight}");
                FlickerLights((int)(ShareLitAtDusk * MostLit), hoursToMidnight * _clock.IngameHourInSeconds);
                break;
        }
    }

    private void HandleNoiseComplaint(Plane plane)
    {
        // The clock's own phase decides, so a complaint at dusk or dawn wakes nobody.
        if (_clock.DayTime == DayTime.Night)
            FlickerLights(HousesWoken, SecondsAwake);
    }

    private void FlickerLights(int count, float flickeringTime)
    {
        // Shuffling and taking from the front picks different windows each time, with none twice
        // in one call.
        _residentialLights.Shuffle();
        foreach (var light in _residentialLights.Take(Math.Min(count, MostLit)))
            StartRoutine(Flicker(light, flickeringTime));
    }

    private void DarkenVillage()
    {
        // Routines go first, since one still waiting would light its window again after the
        // switch.
        StopRoutines();
        Switch(_residentialLights, on: false);
    }
}
