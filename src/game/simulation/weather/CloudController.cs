using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Sends clouds across the airport with the wind, as many and as dark as the weather asks.</summary>
public sealed class CloudController(AirspaceManager airspaceManager, Ground ground, Func<InGameCloud> cloudPrefab)
    : WeatherColorController
{
    private const float VerticalSpeedShare = 0.5f;

    private readonly AirspaceManager _airspaceManager = airspaceManager;
    private readonly List<InGameCloud> _activeCloud = [];
    private readonly Queue<InGameCloud> _disabledClouds = [];
    private float _timeBetweenSpawn;
    private float _timeSinceLastSpawn;
    private WindDirection _windDirection = WindDirection.None;

    /// <summary>The seconds between clouds in each weather; at 0 or less there are none.</summary>
    public required IReadOnlyDictionary<WeatherType, float> TimeBetweenSpawns { get; init; }

    /// <summary>The pictures that a new cloud is drawn from.</summary>
    public required IReadOnlyList<Picture> CloudSprites { get; init; }

    /// <summary>World units in each fixed step.</summary>
    public float MaxCloudSpeed { get; init; } = 0.02f;

    /// <summary>How many clouds are made with the controller, so that none has to be made in play.</summary>
    public int CloudsAhead { get; init; }

    private (Direction Edge, Vector2 Drift) Wind => _windDirection switch
    {
        WindDirection.FromEast => (Direction.East, -Vector2.UnitX),
        WindDirection.FromNorth => (Direction.North, -Vector2.UnitY * VerticalSpeedShare),
        WindDirection.FromSouth => (Direction.South, Vector2.UnitY * VerticalSpeedShare),
        _ => (Direction.West, Vector2.UnitX),
    };

    public override void HandleWeatherChange(WeatherType weather)
    {
        base.HandleWeatherChange(weather);
        _timeSinceLastSpawn = _timeBetweenSpawn = TimeBetweenSpawns[weather];
    }

    public void DisableCloud(InGameCloud cloud)
    {
        if (!_activeCloud.Remove(cloud))
            return;
        cloud.Node.SetActive(false);
        _disabledClouds.Enqueue(cloud);
    }

    public override void ResetClass()
    {
        base.ResetClass();
        while (_activeCloud is [.., var last])
            DisableCloud(last);
    }

    protected override void OnEnable()
    {
        // Inert until they are sent; what they look like is drawn only then.
        _activeCloud.EnsureCapacity(CloudsAhead);
        while (_disabledClouds.Count + _activeCloud.Count < CloudsAhead)
        {
            var cloud = cloudPrefab();
            cloud.Node.SetActive(false);
            cloud.Node.SetParent(Node);
            _disabledClouds.Enqueue(cloud);
        }

        // A cloud that comes in later is then drawn at once, without parsing its picture in the middle of play.
        foreach (var picture in CloudSprites)
            picture.ParseInBackground();
        Listen(_airspaceManager.OnCloudLeavingAirspace, DisableCloud);
        Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
    }

    protected override void OnFixedStep()
    {
        _timeSinceLastSpawn += Time.Delta;
        if (_timeBetweenSpawn > 0 && _timeSinceLastSpawn > _timeBetweenSpawn)
            SpawnCloud();

        var (step, color) = ((Wind.Drift * MaxCloudSpeed).XYZ(), Tint * ground.Light);
        foreach (var cloud in _activeCloud)
        {
            cloud.Node.Position += step;
            cloud.SetColor(color);
        }
    }

    private void HandleScenarioEvent(EventData data)
    {
        if (data is WindData wind)
            _windDirection = wind.WeatherPopupData.WindDirection;
    }

    private void SpawnCloud()
    {
        var cloud = _disabledClouds.TryDequeue(out var pooled) ? pooled : cloudPrefab();
        cloud.SetSprite(Rng.Pick(CloudSprites));
        var depth = Wind.Edge is Direction.East or Direction.West ? cloud.Size.X : cloud.Size.Y;
        cloud.Node.Position = Map.GetPointFromDirection(Wind.Edge, depth / 2).XYZ();
        if (!IsInFrontOfTheOthers(cloud))
            cloud.Node.SetParent(Node);
        cloud.Node.SetActive(true);
        _activeCloud.Add(cloud);
        _timeSinceLastSpawn = 0;
    }

    /// <summary>
    /// Whether the cloud already comes after every cloud that is out, and so is drawn over them, as a new one is. Moving it there
    /// replaces the list of children, which is left undone when it need not be.
    /// </summary>
    private bool IsInFrontOfTheOthers(InGameCloud cloud)
    {
        if (cloud.Node.Parent != Node)
            return false;
        var clouds = Node.Children;
        for (var i = clouds.Count - 1; clouds[i] != cloud.Node; i--)
        {
            if (clouds[i].ActiveSelf)
                return false;
        }
        return true;
    }
}
