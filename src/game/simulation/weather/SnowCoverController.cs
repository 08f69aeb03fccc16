using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Lets snow settle on the ground while it falls, and melt when it stops.</summary>
public sealed class SnowCoverController(Ground ground) : WeatherController
{
    public override void HandleWeatherChange(WeatherType weather)
    {
        Node.CancelTweens();
        Node.TweenValue(ground.Snow, weather == WeatherType.Snow ? 1 : 0, TransitionTime, snow => ground.Snow = snow);
    }

    public override void ResetClass()
    {
        base.ResetClass();
        ground.Snow = 0;
    }
}
