/*
 * Fades one shared tint to the weather's colour and copies it to the targets at each step;
 * subclasses can read it too.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Tints pictures, in the world or in the interface, to the colour of each weather.</summary>
public class WeatherColorController(params Drawable[] targets) : WeatherController
{
    public required IReadOnlyDictionary<WeatherType, Color> WeatherColors { get; init; }

    protected Color Tint
    {
        get;
        private set
        {
            // The initial white bypasses this setter, so targets keep their own colour until the
            // first change or reset.
            field = value;
            foreach (var target in targets)
                target.Color = value;
        }
    } = Color.White;

    public override void HandleWeatherChange(WeatherType weather)
    {
        Node.CancelTweens();
        // Starting from the present tint avoids a jump when the weather changes mid-fade.
        Node.TweenValue(Tint, WeatherColors[weather], TransitionTime, color => Tint = color);
    }

    public override void ResetClass()
    {
        base.ResetClass();
        Tint = WeatherColors[WeatherType.Sunny];
    }
}
