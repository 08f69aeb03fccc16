/*
 * Keeps the time of day as elapsed seconds in _timerValue and derives hours and minutes from it.
 * Each update that is not held adds the frame's time, then CheckHour and CheckMinutes compare the
 * result with the last hour and minute announced and raise signals for what has changed. SetTime
 * jumps to an hour instead and brings listeners up to date; the first update, a reset and the
 * SetClock event all go through it. The two peak flags remember what is in force, so that
 * CheckPeak announces only the start and end of a peak.
 */
using System.Collections.Frozen;
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The time of day in a level. It announces hours, steps of minutes, the phases of the day and the traffic peaks.
/// </summary>
public sealed class Clock(ScenarioReader scenarioReader, SoundEffect audioCueHourPassed) : Component, IResettable
{
    public const int HoursPerDay = 24;
    public const int HalfHour = 30;
    private const int MinutesPerHour = 60;

    /// <summary>
    /// The hour at which each phase starts; it lasts until the next one. Night runs past midnight
    /// to Dawn at 5.
    /// </summary>
    private static readonly FrozenDictionary<DayTime, int> TwilightDictionary = new Dictionary<DayTime, int>
    {
        [DayTime.Dawn] = 5,
        [DayTime.Day] = 8,
        [DayTime.Dusk] = 17,
        [DayTime.Night] = 20,
    }.ToFrozenDictionary();

    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly SoundEffect _audioCueHourPassed = audioCueHourPassed;
    private float _timerValue;
    private float _minutes;
    private int _previousHour;
    private int _previousMinuteChange;
    private bool _isInBoundPeak;
    private bool _isOutBoundPeak;

    public required float IngameHourInSeconds { get; init; }

    /// <summary>
    /// The minutes from one <see cref="OnMinutePassed"/> to the next. Peaks on half hours need it to divide 30.
    /// </summary>
    public required float TimeBetweenMinutesUpdate { get; init; }

    public IReadOnlyList<TimeSlot> InBoundPeaks { get; init; } = [];
    public IReadOnlyList<TimeSlot> OutBoundPeaks { get; init; } = [];

    public Signal<float> OnHourChange { get; } = new();
    public Signal<DayTime> OnDayTimeChange { get; } = new();
    public Signal<float> OnMinutePassed { get; } = new();
    public Signal<TrafficIntensity> OnTrafficIntensityChange { get; } = new();

    public DayTime DayTime { get; private set; }
    public float DayHour { get; private set; }

    /// <summary>The hour that the clock was last set to.</summary>
    public float InitialDayHour { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// With 60 seconds to the hour, a timer of 510 is 8.5 hours, which gives Hour 8 and Minutes 30.
    /// </summary>
    public float Hour => MathF.Floor(_timerValue / IngameHourInSeconds);
    public float Minutes => MathF.Floor((_timerValue / IngameHourInSeconds - Hour) * MinutesPerHour);
    /// <summary>
    /// The last step announced, not the running minute, so it moves together with OnMinutePassed.
    /// </summary>
    public float MinutesToDisplay => _previousMinuteChange;

    public int GetDaytimeChangeHour(DayTime dayTime) => TwilightDictionary[dayTime];

    /// <summary>The phase that starts at exactly that hour, if any.</summary>
    // Loops rather than queries here and below, as they run every in-game hour and half hour and should allocate nothing.
    public DayTime GetDayTime(float hour)
    {
        // Only an exact start matches: 8 gives Day, while 9 or 8.5 gives the default. PhaseAt
        // finds the phase that an hour lies in.
        foreach (var (phase, start) in TwilightDictionary)
        {
            if (start == hour)
                return phase;
        }
        return default;
    }

    public void Init() => SetTime(_scenarioReader.CurrentScenario.InitialHour);

    public void SetTime(float hour)
    {
        InitialDayHour = hour;
        // A fraction is kept only in the timer. For 8.5 this stores hour 8 and minute 0, and
        // CheckMinutes catches up with the half hour on a later update.
        DayHour = _previousHour = (int)hour;
        _timerValue = hour * IngameHourInSeconds;
        _minutes = _previousMinuteChange = 0;
        OnHourChange.Invoke(hour);
        // Raised even if the phase stays the same, so that listeners take on the right state after
        // a jump.
        EnterPhase(PhaseAt(hour));
        CheckPeaks();
        // CheckPeaks is silent when nothing changes, so Normal is sent here for listeners that
        // have not heard it yet.
        if (!_isInBoundPeak && !_isOutBoundPeak)
            OnTrafficIntensityChange.Invoke(TrafficIntensity.Normal);
    }

    public void ResetClass()
    {
        (IsDone, _isInBoundPeak, _isOutBoundPeak) = (false, false, false);
        // The flags have to be cleared first. A peak in force both before and after the reset
        // would otherwise count as no change and go unannounced.
        Init();
        IsDone = true;
    }

    protected override void OnCreate() => ListenForLife(UIEventManager.GetEvent(UIEvent.SetClock), HandleSetClock);

    // The scenery shows the level's own hour while the level still waits to be started.
    protected override void OnFirstUpdate() => Init();

    protected override void OnUpdate()
    {
        if (Pause.Active || GameOver.Active || TutorialState.Active)
            return;
        _timerValue += Time.Delta;
        CheckHour();
        CheckMinutes();
    }

    /// <summary>
    /// Takes the latest phase that has started by then: 10 gives Day, and 3, before any start,
    /// gives Night.
    /// </summary>
    private static DayTime PhaseAt(float hour) =>
        TwilightDictionary.Where(phase => phase.Value <= hour).OrderBy(phase => phase.Value).Select(phase => phase.Key)
            .LastOrDefault(DayTime.Night);

    private void HandleSetClock(object? hour)
    {
        // Only a boxed float is accepted; an int or null is ignored.
        if (hour is float value)
            SetTime(value);
    }

    private void CheckHour()
    {
        if (Hour <= _previousHour)
            return;
        // Has to come before the next line, which reads Hour again from the timer and so stores 0
        // instead of 24.
        if (Hour >= HoursPerDay)
            _timerValue = 0;
        DayHour = _previousHour = (int)Hour;
        _minutes = _previousMinuteChange = 0;
        // CheckMinutes waits for a full step after minute 0, so the start of the hour is announced
        // here.
        OnMinutePassed.Invoke(0);
        CheckPeaks();
        _audioCueHourPassed.Play();
        OnHourChange.Invoke(DayHour);
        if (GetDayTime(DayHour) is not DayTime.None and var phase && phase != DayTime)
            EnterPhase(phase);
    }

    private void CheckMinutes()
    {
        _minutes = Minutes;
        // Steps count from the last minute announced. With a step of 10, a frame that lands on 12
        // announces 12, and the next is due at 22.
        if (_minutes < _previousMinuteChange + TimeBetweenMinutesUpdate)
            return;
        _previousMinuteChange = (int)_minutes;
        OnMinutePassed.Invoke(_minutes);
        // Peaks are checked as the clock runs only on the hour and here, so a slot that starts at
        // 7:15 takes effect at 7:30.
        if (_minutes == HalfHour)
            CheckPeaks();
    }

    private void EnterPhase(DayTime phase)
    {
        DayTime = phase;
        OnDayTimeChange.Invoke(phase);
    }

    /// <summary>
    /// Inbound goes first and keeps outbound from being checked while it lasts. When one slot ends
    /// as the other begins, the same call sends Normal and then OutBound.
    /// </summary>
    private void CheckPeaks()
    {
        CheckPeak(InBoundPeaks, ref _isInBoundPeak, TrafficIntensity.InBound);
        if (!_isInBoundPeak)
            CheckPeak(OutBoundPeaks, ref _isOutBoundPeak, TrafficIntensity.OutBound);
    }

    private void CheckPeak(IReadOnlyList<TimeSlot> peaks, ref bool isInForce, TrafficIntensity intensity)
    {
        var isInPeak = false;
        for (var i = 0; i < peaks.Count && !isInPeak; i++)
            isInPeak = peaks[i].IsCurrentTimeSlot(DayHour, _minutes);
        // Acts only when the state flips, however often it is called within a peak.
        if (isInPeak == isInForce)
            return;
        isInForce = !isInForce;
        OnTrafficIntensityChange.Invoke(isInForce ? intensity : TrafficIntensity.Normal);
    }
}
