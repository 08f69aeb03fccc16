using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>One way in which the weather shows. Each needs a node of its own, whose tweens it cancels at will.</summary>
public abstract class WeatherController : Component
{
    /// <summary>The seconds that a change of weather takes.</summary>
    public required float TransitionTime { get; init; }

    public bool IsDone { get; private set; }

    public abstract void HandleWeatherChange(WeatherType weather);

    /// <summary>Back to a sunny day, at once.</summary>
    public virtual void ResetClass()
    {
        Node.CancelTweens();
        IsDone = true;
    }
}
