/*
 * Colours the planes in play for the time of day, between white and a night colour. Change handles
 * a new time of day: dawn and dusk start one tween on the owner that recolours the whole list as
 * it runs, while day and night dress each plane at once. Dress gives a single plane the look that
 * the clock calls for now.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Gives the planes in play the colour, shadow and lights of the time of day.</summary>
/// <param name="owner">The node that the tween of a twilight belongs to.</param>
internal sealed class PlaneTint(Node owner, Clock clock, List<Plane> planes, Color nightColor)
{
    private const float DayShadow = 0.7f;
    private const float NightShadow = 0.4f;
    private const float TwilightHours = 3;

    // Made once, so that a twilight allocates nothing.
    private Action<float>? _setDaylight;

    private float TwilightSeconds => clock.IngameHourInSeconds * TwilightHours;

    public void Dress(Plane plane) => Dress(plane, isNight: clock.DayTime == DayTime.Night);

    public void Change(DayTime dayTime)
    {
        // A twilight still running would go on recolouring the planes over the look set below.
        StopTwilight();
        if (dayTime is not (DayTime.Dawn or DayTime.Dusk))
        {
            foreach (var plane in planes)
                Dress(plane, isNight: dayTime == DayTime.Night);
            return;
        }

        // Twilight moves only the colour. The shadow keeps its strength until the next call of
        // Dress.
        foreach (var plane in planes)
            plane.PLaneLights.HideLights();
        if (dayTime == DayTime.Dusk)
            owner.TweenValue(1, 0, TwilightSeconds, _setDaylight ??= SetDaylight);
        else
            owner.TweenValue(0, 1, ShareOfDawnLeft() * TwilightSeconds, _setDaylight ??= SetDaylight);
    }

    /// <summary>
    /// Cancels by node, so other tweens put on the owner would stop as well.
    /// </summary>
    public void StopTwilight() => owner.CancelTweens();

    private void Dress(Plane plane, bool isNight)
    {
        if (isNight)
            plane.PLaneLights.DisplayLights();
        else
            plane.PLaneLights.HideLights();
        plane.SetColor(isNight ? nightColor : Color.White);
        plane.SetShadowAlpha(isNight ? NightShadow : DayShadow);
    }

    /// <summary>
    /// The part of dawn still to come, which shortens the tween when dawn is entered late. With
    /// dawn at 5 and day at 8, a start at 6.5 gives 1.5 / 3 = 0.5, half of the full twilight.
    /// </summary>
    private float ShareOfDawnLeft()
    {
        float day = clock.GetDaytimeChangeHour(DayTime.Day);
        return (day - clock.DayHour) / (day - clock.GetDaytimeChangeHour(DayTime.Dawn));
    }

    private void SetDaylight(float daylight)
    {
        foreach (var plane in planes)
            plane.SetColor(Color.Lerp(nightColor, Color.White, daylight));
    }
}
