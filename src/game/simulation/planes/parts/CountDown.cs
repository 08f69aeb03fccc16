using System.Globalization;
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A plane's emergency timer, which runs on game time and reports when it reaches zero.</summary>
public sealed class CountDown(CountDownDisplay display) : PlanePart
{
    private bool _isCountingDown;
    private float _timeLeft;
    private float _timer;
    private int? _shownSeconds;

    public Signal<EmergencyType, Plane> OnCountDownOver { get; } = new();

    public EmergencyType GetEmergencyType { get; private set; }

    /// <summary>Armed. It stays so after <see cref="StopAndHide"/>.</summary>
    public bool IsActivated { get; private set; }

    public void InitTimer(float timerValue, EmergencyType emergency)
    {
        _timer = _timeLeft = timerValue;
        GetEmergencyType = emergency;
        IsActivated = true;
        display.InfoText.Text = emergency switch
        {
            EmergencyType.LowFuel or EmergencyType.TutorialFailed => "Low\nfuel",
            EmergencyType.EngineFailure => "Engine\nfailure",
            EmergencyType.TakeOff => "Take\noff",
            _ => display.InfoText.Text,
        };
        ShowSeconds();
        display.ShowColors(emergency);
        display.Content.SetActive(true);

        // A plane that was forced into the air in its last life had the whole countdown switched off.
        Node.SetActive(true);
    }

    public void StartCountingDown() => CanCountDown(true);

    public void CanCountDown(bool value) => _isCountingDown = value;

    /// <summary>Stops, and keeps the time left for scoring.</summary>
    public void StopAndHide()
    {
        (_timeLeft, _timer) = (_timer, float.MaxValue);
        Stop();
    }

    public void StopAndReset()
    {
        IsActivated = false;
        Stop();
    }

    public int GetTimeLeft() => (int)_timeLeft;

    protected override void OnCreate() => display.Content.SetActive(IsActivated);

    protected override void OnUpdate()
    {
        if (!IsActivated || !_isCountingDown)
            return;
        _timer = _timeLeft = MathF.Max(_timer - Time.Delta, 0);
        ShowSeconds();
        if (_timer > 0)
            return;
        _isCountingDown = false;
        OnCountDownOver.Invoke(GetEmergencyType, Plane);
    }

    private void Stop()
    {
        _isCountingDown = false;
        display.Content.SetActive(false);
    }

    private void ShowSeconds()
    {
        var seconds = (int)_timer;
        if (_shownSeconds != seconds)
            display.TimerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }
}
