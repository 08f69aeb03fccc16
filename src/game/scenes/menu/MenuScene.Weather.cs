/*
 * Builds the sky, its clouds, sun and plane, and the rain and snow in front of the tower.
 * WeatherSystem holds four kinds of weather, two of which are given the particles, the gray veil
 * or the snow's group. Other nodes are not told of the weather: they watch the alpha of a shared
 * canvas group through FollowingFade, as the sun, the small clouds and the snowy ground do. Nodes
 * are created on first read, so the intro and the canvases share the same ones.
 */
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

// The sky with all that is in it, and what falls from it.
public sealed partial class MenuScene
{
    private const int CloudCrossingSeconds = 120;
    private const float DropsPerSecond = 240;

    /// <summary>Overhead, by gradient key: fair, cloudy, and heavy with rain or snow.</summary>
    private static readonly Color[] SkyColors = [Color.Hex(0x2e93d8), Color.Hex(0x6d9cc4), Color.Hex(0x7089b0)];

    /// <summary>
    /// Starts in the fair color. WeatherSystem gets this block's image along with the whole list of
    /// colors.
    /// </summary>
    private readonly Block _sky = new Block(SkyColors[0]).Stretched();
    private readonly CanvasGroup _clouds = CloudLayer("menu/cloud-layer", y: 100);
    private readonly CanvasGroup _rainClouds = CloudLayer("menu/cloud-layer-rain", y: 285);
    /// <summary>
    /// The color itself has an opacity of 0.38, so even with the group at full alpha the veil
    /// covers no more than that.
    /// </summary>
    private readonly CanvasGroup _graySky =
        new Block(Color.Hex(0x22344c, 0.38f)).Stretched().Attach(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// The haze lies over the plain sky but behind the clouds and the plane. Heavens and FlyOver
    /// were already created when the intro was given them, and find their parent here.
    /// </summary>
    private Node SkyCanvas => field ??= Canvas.OnScreen("Sky", SkyOrder)
        .Holding(_sky, new Illustration("menu/haze").At(0, 60), Heavens, FlyOver);

    private Node PrecipitationCanvas => field ??= Canvas.OnScreen("Precipitation", PrecipitationOrder)
        .Holding(_graySky.Node, Rain.Node, Snow.Node);

    /// <summary>
    /// Two inverse fades chain the layers: the sun goes as _clouds comes in, and the small clouds
    /// go as _rainClouds comes in.
    /// </summary>
    private Node Heavens => field ??= new Node("Heavens")
    {
        new Node("Sun") { new FollowingFade(_clouds, isInverse: true), new Illustration("menu/sun").At(820, 300) },
        new Node("Fair-weather clouds")
        {
            new FollowingFade(_rainClouds, isInverse: true),
            new Illustration("menu/cloud-small").At(848, 58).With(new Drift(speed: 5)),
            new Illustration("menu/cloud-medium").At(-780, 80).With(new Drift(speed: 8)),
            new Illustration("menu/cloud-large").At(200, 72).With(new Drift(speed: 11)),
        },
        _rainClouds.Node,
        _clouds.Node,
    };

    private Node FlyOver => field ??= new Node("Fly-over") { Airliner() };

    /// <summary>
    /// Emission is left to RainWeather, which is given a limit of DropsPerSecond. In its 0.8
    /// seconds a drop falls 1040 units and moves 208 to the left.
    /// </summary>
    private Particles Rain => field ??= new Node("Rain").At(200, 420).Attach(new Particles(Assets.Picture("menu/rain-streak"))
    {
        Area = new Vector2(2300, 700),
        Velocity = new Vector2(-260, -1300),
        Lifetime = 0.8f,
        Size = 64,
        Depth = 0.5f,
        PointsAlongVelocity = true,
    });

    private CanvasGroup Snow => field ??= new Node("Snow")
    {
        new Particles(Assets.Picture("menu/snowflake"))
        {
            // Snow emits from the start and is hidden by its group's alpha of 0, unlike the rain,
            // which has no group. At 70 flakes a second that live 2.5 seconds, about 175 are in
            // the air.
            IsEmitting = true,
            Rate = 70,
            Area = new Vector2(2100, 1100),
            Velocity = new Vector2(-30, -130),
            Lifetime = 2.5f,
            Size = 22,
            Depth = 0.55f,
            Sway = 16,
        },
    }.At(0, 140).Attach(new CanvasGroup { Alpha = 0 });

    private WeatherSystem WeatherSystem => field ??= Manage(new WeatherSystem(
        [
            Manage(new SunnyWeather()),
            Manage(new CloudyWeather()),
            Manage(new RainWeather(Rain, _graySky) { EmissionLimit = DropsPerSecond, AudioCueAmbient = Sounds.MenuRain }),
            Manage(new SnowWeather(Snow) { AudioCueAmbient = Sounds.MenuSnow }),
        ],
        SkyColors,
        _sky.Image));

    /// <summary>
    /// Works on the same two groups that the fades in Heavens follow.
    /// </summary>
    private CloudAnimator CloudAnimator =>
        field ??= Manage(new CloudAnimator(_clouds, _rainClouds) { CloudDuration = CloudCrossingSeconds });

    /// <summary>
    /// Static, because field initializers call it and these cannot use the instance. The layer
    /// holds its picture twice, and starts both inactive and transparent, so whoever shows it must
    /// undo both.
    /// </summary>
    private static CanvasGroup CloudLayer(string picture, float y) =>
        new Node(picture) { new Illustration(picture), new Illustration(picture) }
            .At(0, y)
            .Inactive()
            .Attach(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Start and end share their height, so the plane flies level, 3000 units from left to right,
    /// and then again.
    /// </summary>
    private static Illustration Airliner()
    {
        var plane = new Illustration("menu/airliner", scale: 0.5f);
        var (start, end) = (new Vector2(-1100, 494), new Vector2(1900, 494));
        return plane.With(new MenuPlanePath(start, end, plane.Image) { AnimSpeed = 30, LoopAnimation = true });
    }

    /// <summary>A piece of landscape that whitens when it snows.</summary>
    private Node Ground(string picture, float y) => new(picture)
    {
        // It leaves late, or the sky would show through both halfway.
        new Illustration(picture).At(0, y).With(new FollowingFade(Snow, isInverse: true, Ease.InQuart)),
        new Illustration($"{picture}-snow").At(0, y).With(new FollowingFade(Snow)),
    };
}
