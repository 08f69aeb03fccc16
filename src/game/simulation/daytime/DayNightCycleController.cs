using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Darkens the ground through dusk and brightens it through dawn.</summary>
public sealed class DayNightCycleController(Ground ground, Clock clock) : Component, IResettable
{
    private readonly Ground _ground = ground;
    private readonly Clock _clock = clock;

    public bool IsDone { get; private set; }

    /// <summary>Takes on the look of the phase that starts at the hour the clock was set to.</summary>
    public void Init() => StartRoutine(ResetRoutine());

    public void ResetClass()
    {
        Node.CancelTweens();
        IsDone = true;
    }

    protected override void OnEnable() => Listen(_clock.OnDayTimeChange, HandleDayTimeChange);

    private IEnumerator<Wait> ResetRoutine()
    {
        Node.CancelTweens();
        yield return Wait.EndOfFrame;
        HandleDayTimeChange(_clock.GetDayTime(_clock.InitialDayHour));
        IsDone = true;
    }

    private void HandleDayTimeChange(DayTime phase)
    {
        Node.CancelTweens();
        if (phase == DayTime.Dawn)
            Blend(DayTime.Dawn, until: DayTime.Day, from: 1, to: 0);
        else if (phase == DayTime.Dusk)
            Blend(DayTime.Dusk, until: DayTime.Night, from: 0, to: 1);
        else
            _ground.Night = phase == DayTime.Night ? 1 : 0;
    }

    /// <summary>A level may start in the middle of a twilight, of which only the rest is then played.</summary>
    private void Blend(DayTime twilight, DayTime until, float from, float to)
    {
        var end = _clock.GetDaytimeChangeHour(until);
        var hoursLeft = end - _clock.DayHour;
        _ground.Night = float.Lerp(to, from, hoursLeft / (end - _clock.GetDaytimeChangeHour(twilight)));
        Node.TweenValue(_ground.Night, to, hoursLeft * _clock.IngameHourInSeconds, night => _ground.Night = night);
    }
}
