using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The approach lights of one runway end. They sweep inward for arrivals, outward where departures leave the runway, and
/// otherwise two of them burn red.
/// </summary>
public sealed class StripLightHolder(
    IReadOnlyList<StripLight> lightImages,
    Strip strip,
    Func<StripLightHolder> oppositeLightHolder,
    RunwayIndicator runwayIndiciator) : Component
{
    private const float MaxTurnOnDelay = 1;
    private const float SweepSeconds = 1;

    private static readonly IReadOnlyList<int> DarkWhenClosed = [0, 1, 4];

    private readonly IReadOnlyList<StripLight> _lightImages = lightImages;
    private readonly Strip _strip = strip;
    private readonly RunwayIndicator _runwayIndiciator = runwayIndiciator;
    private float _flashingDuration;
    private Routine? _turningOn;

    private bool IsExit => _strip.OppositeStrip.CurrentStatus == StripStatus.Departing;
    private bool IsEntrance => _strip.CurrentStatus == StripStatus.Arriving;

    public void StatusChangeHandler()
    {
        UpdateLights();
        oppositeLightHolder().UpdateLights();
    }

    public void UpdateLights()
    {
        var isInUse = IsExit || IsEntrance;
        SetLightsColor(isInUse ? Color.White : Color.Red);
        _flashingDuration = isInUse ? SweepSeconds : 0;
        InitFlash();
    }

    public void InitFlash()
    {
        // An earlier start that is still waiting would run a second sweep over this one.
        _turningOn?.Stop();
        CancelTween();
        SetLightsAlpha(0);
        _turningOn = StartRoutine(TurnOn());
    }

    public void FlashToExit(float delay) => Sweep(light => light.Index * delay);

    public void FlashTocenter(float delay) => Sweep(light => (_lightImages.Count - 1 - light.Index) * delay);

    public void SetLightsColor(Color color) => ForEachLight(light => light.SetColor(color));

    public void SetLightsAlpha(float alphaValue) => ForEachLight(light => light.SetAlpha(alphaValue));

    /// <summary>Only brightens lights when turning on, and only dims them when turning off.</summary>
    public void SetLightsAlphaFading(float alphaValue, bool isTurningON) => ForEachLight(light =>
        light.SetAlpha(isTurningON ? MathF.Max(light.Image.Alpha, alphaValue) : MathF.Min(light.Image.Alpha, alphaValue)));

    public void TurnLightsOff(int indexToTurnOff)
    {
        foreach (var light in _lightImages.Where(light => light.Index == indexToTurnOff))
            light.SetAlpha(0);
    }

    public void CancelTween() => Node.CancelTweens();

    /// <summary>A disabled end has no look of its own: it shows as closed.</summary>
    public void DisplayDisabledLight() { }

    protected override void OnEnable() => Listen(_strip.OnStripStatusChange, StatusChangeHandler);

    protected override void OnFirstUpdate() => UpdateLights();

    private IEnumerator<Wait> TurnOn()
    {
        // The ends of the airport should not flash in step.
        yield return Wait.Seconds(Rng.Range(0, MaxTurnOnDelay));
        var delay = _flashingDuration / _lightImages.Count;
        if (IsExit)
        {
            FlashToExit(delay);
            _runwayIndiciator.FlashToArrive();
        }
        else if (IsEntrance)
        {
            FlashTocenter(delay);
            _runwayIndiciator.FlashToDepart();
        }
        else
        {
            _runwayIndiciator.ResetIndicators();
            SetLightsAlpha(1);
            foreach (var index in DarkWhenClosed)
                TurnLightsOff(index);
        }
    }

    private void Sweep(Func<StripLight, float> delayOf) =>
        ForEachLight(light => Node.TweenValue(1, 0, _flashingDuration, light.SetAlpha, delayOf(light)).Looped());

    private void ForEachLight(Action<StripLight> change)
    {
        foreach (var light in _lightImages)
            change(light);
    }
}
