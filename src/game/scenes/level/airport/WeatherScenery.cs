/*
 * Builds the WeatherManager and the four controllers it directs: light on the ground, snow cover,
 * clouds, and rain or snow. The controllers share one transition time, so that the parts of a
 * change keep pace. Each has a node of its own under the weather node, and the manager gets the
 * same instances. Colours and cloud intervals come from tables with one entry for each weather.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// What each weather looks like over the airport: the light on the ground, the clouds, and what falls from them.
/// </summary>
internal static class WeatherScenery
{
    private const int CloudOrder = 0;

    /// <summary>Under the planes, which must stay the clearest thing in any weather.</summary>
    private const int FallingOrder = 1;

    private const float ChangeSeconds = 3;

    /// <summary>Larger than the view, so that nothing thins out towards the edges.</summary>
    private static readonly Vector2 Sky = new(16.5f, 10);

    public static WeatherManager Build(Ground ground, AirspaceManager airspace)
    {
        var (rain, snow) = (Rain(), Snow());
        WeatherController[] controllers =
        [
            Daylight(ground),
            new SnowCoverController(ground) { TransitionTime = ChangeSeconds },
            Clouds(ground, airspace),
            new GameWeatherParticleController(rain, snow, Sounds.Weather)
            {
                TransitionTime = ChangeSeconds,
                RainParticleMaxEmission = 520,
            },
        ];
        // Each emitter is moved back by half the way its particles fall, so that they are centred
        // on the view halfway through their life. Rain falls (-1.6, -6) * 0.6 = (-0.96, -3.6),
        // which puts its node at (0.48, 1.8); snow goes to (0.3, 1.1).
        return new Node("Weather")
        {
            new Node("Rain") { rain }.At(-rain.Velocity * rain.Lifetime / 2),
            new Node("Snow") { snow }.At(-snow.Velocity * snow.Lifetime / 2),
            controllers.Select(controller => new Node(controller.GetType().Name) { controller }),
        }.Attach(new WeatherManager(controllers));
    }

    /// <summary>
    /// Relies on the Backdrop that BuildGround puts on the ground's node. White leaves the pictures
    /// as they are.
    /// </summary>
    private static WeatherColorController Daylight(Ground ground) => new(ground.Node.Get<Backdrop>())
    {
        TransitionTime = ChangeSeconds,
        WeatherColors = ByWeather(
            sunny: Color.White, cloudy: Color.Hex(0xdbe2ec), rain: Color.Hex(0xa4b8dc), snow: Color.White),
    };

    /// <summary>
    /// CloudsAhead depends on the shortest interval and the slowest crossing: 50 / 6 is a little
    /// over 8, and 10 leaves some room. Raise it if clouds come more often or move more slowly.
    /// </summary>
    private static CloudController Clouds(Ground ground, AirspaceManager airspace)
    {
        Picture[] pictures = [.. new[] { 1, 2, 3, 4, 5 }.Select(number => Assets.Picture($"weather/cloud-{number}"))];
        return new(airspace, ground, () => Cloud(pictures))
        {
            TransitionTime = ChangeSeconds,
            WeatherColors = ByWeather(
                sunny: Color.White.WithAlpha(0.9f), cloudy: Color.White, rain: Color.Hex(0xb4c0d0), snow: Color.Hex(0xdde5f2, 0.8f)),
            TimeBetweenSpawns = ByWeather<float>(sunny: 26, cloudy: 6, rain: 12, snow: 16),
            CloudSprites = pictures,
            MaxCloudSpeed = 0.009f,

            // As many as can be out at once: one every 6 s, and the slowest crossing, north to south, takes about 50 s.
            CloudsAhead = 10,
        };
    }

    /// <summary>
    /// Called once for each new cloud. The sprite has no picture yet, only the list of those that
    /// may come.
    /// </summary>
    private static InGameCloud Cloud(Picture[] pictures)
    {
        var (sprite, collider) = (new Sprite { Order = CloudOrder, Upcoming = pictures }, new BoxCollider { IsTrigger = true });
        return new Node("Cloud") { sprite, collider, new Smoothed() }
            .OnLayer(PhysicsLayers.Clouds)
            .Attach(new InGameCloud(sprite, collider));
    }

    /// <summary>
    /// No rate is set here, because the particle controller holds the limit: 520 a second for 0.6
    /// seconds is about 312 drops at once.
    /// </summary>
    private static Particles Rain() => new(Assets.Picture("weather/raindrop"))
    {
        Order = FallingOrder,
        Area = Sky,
        Velocity = new Vector2(-1.6f, -6),
        Lifetime = 0.6f,
        Size = 0.6f,
        Depth = 0.4f,
        PointsAlongVelocity = true,
        Color = Color.Hex(0xdcecff),
    };

    /// <summary>
    /// With 75 flakes a second living 4 seconds, about 300 are in the air.
    /// </summary>
    private static Particles Snow() => new(Assets.Picture("weather/snowflake"))
    {
        Order = FallingOrder,
        Rate = 75,
        Area = Sky,
        Velocity = new Vector2(-0.15f, -0.55f),
        Lifetime = 4,
        Size = 0.18f,
        Depth = 0.5f,
        Sway = 0.1f,
    };

    /// <summary>
    /// All four values are required, so no weather can be forgotten in a table. A new WeatherType
    /// needs an entry here, or looking it up by index would throw. Whole numbers need the explicit
    /// float, as T would otherwise become int.
    /// </summary>
    private static Dictionary<WeatherType, T> ByWeather<T>(T sunny, T cloudy, T rain, T snow) => new()
    {
        [WeatherType.Sunny] = sunny,
        [WeatherType.Cloudy] = cloudy,
        [WeatherType.Rain] = rain,
        [WeatherType.Snow] = snow,
    };
}
