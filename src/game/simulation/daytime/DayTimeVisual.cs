using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The clock display: the time to the half hour, a dial with the phase of the day, and a stream of planes during a peak.
/// </summary>
public sealed class DayTimeVisual(Clock clock) : Component, IResettable
{
    private const float TurnSeconds = 1.5f;

    private readonly Clock _clock = clock;

    // Written once for each hour and half hour before the level starts, so that the clock allocates nothing as it goes.
    private readonly Dictionary<(float Hour, string Minutes), string> _timesOfDay = Enumerable.Range(0, Clock.HoursPerDay + 1)
        .SelectMany(hour => new[] { ((float)hour, ":00"), ((float)hour, ":30") })
        .ToDictionary(time => time, time => FormattableString.Invariant($"{time.Item1}{time.Item2}"));

    public required Label Text { get; init; }
    public required Node RotationTransform { get; init; }
    public required Particles InboundParticleSystem { get; init; }
    public required Particles OutboundParticleSystem { get; init; }

    public bool IsDone { get; private set; }

    public static float GetDayTimeRotation(DayTime dayTime) => dayTime switch
    {
        DayTime.Day => 90,
        DayTime.Dusk => 180,
        DayTime.Night => 270,
        _ => 0,
    };

    /// <summary>Shows the hour that the clock was set to, at once.</summary>
    public void Init()
    {
        ShowHour(_clock.InitialDayHour);
        RotationTransform.LocalAngle = GetDayTimeRotation(_clock.GetDayTime(_clock.InitialDayHour));
    }

    public void ResetClass()
    {
        ShowPeak(TrafficIntensity.Normal);
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(_clock.OnHourChange, ShowHour);
        Listen(_clock.OnMinutePassed, ShowMinute);
        Listen(_clock.OnDayTimeChange, TurnDial);
        Listen(_clock.OnTrafficIntensityChange, ShowPeak);
    }

    private static void Run(Particles particles, bool isRunning)
    {
        particles.IsEmitting = isRunning;
        if (!isRunning)
            particles.Clear();
    }

    private void ShowHour(float hour) => Text.Text = TimeOfDay(hour, ":00");

    private void ShowMinute(float minute)
    {
        if (minute == Clock.HalfHour)
            Text.Text = TimeOfDay(_clock.Hour, ":30");
    }

    private string TimeOfDay(float hour, string minutes)
    {
        if (!_timesOfDay.TryGetValue((hour, minutes), out var text))
            _timesOfDay[(hour, minutes)] = text = FormattableString.Invariant($"{hour}{minutes}");
        return text;
    }

    private void TurnDial(DayTime phase)
    {
        RotationTransform.CancelTweens();
        RotationTransform.TweenAngle(GetDayTimeRotation(phase), TurnSeconds).Eased(Ease.InOutQuad);
    }

    private void ShowPeak(TrafficIntensity intensity)
    {
        Run(InboundParticleSystem, intensity == TrafficIntensity.InBound);
        Run(OutboundParticleSystem, intensity == TrafficIntensity.OutBound);
    }
}
