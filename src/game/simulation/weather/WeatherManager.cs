using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Passes the level's weather on to everything that shows it. Weather is scenery and sound; it does not touch the planes.
/// </summary>
public sealed class WeatherManager(params IEnumerable<WeatherController> weatherControllers) : Component, IResettable
{
    private const float ResetSeconds = 0.1f;

    private readonly List<WeatherController> _weatherControllers = [.. weatherControllers];

    public bool IsDone { get; private set; }

    public bool ControllersDoneResetting() => _weatherControllers.TrueForAll(controller => controller.IsDone);

    public void ResetClass()
    {
        IsDone = false;
        _weatherControllers.ForEach(controller => controller.ResetClass());
        CoroutineManager.Instance.Wait(ResetSeconds, () => IsDone = true);
    }

    protected override void OnEnable() => Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);

    private void HandleScenarioEvent(EventData data)
    {
        if (data is WeatherData weather)
            _weatherControllers.ForEach(controller => controller.HandleWeatherChange(weather.WeatherToSet));
    }
}
