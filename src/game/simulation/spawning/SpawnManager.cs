using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The one door through which planes come into play. It uses the spawner that suits the state of the game.</summary>
public sealed class SpawnManager(
    Fleet fleet,
    LaneManager laneManager,
    DestinationManager destinationManager,
    PathManager pathManager,
    PlaneManager planeManager,
    ExitManager exitManager,
    GameManager gameManager) : Component, IResettable
{
    public const float SpawnDistanceFromScreen = 1.3f;

    /// <summary>The side of the square around the centre at which a new arrival is aimed.</summary>
    public const float DestinationSquareSize = 3;

    public const float MinSpawningDistance = 2;

    private readonly Subscriptions _relays = new();
    private bool _isInTutorial;

    public Signal<Plane> OnDepartingPlaneSpawned { get; } = new();

    /// <summary>Carries the side that the plane comes from.</summary>
    public Signal<Plane, Direction> OnArrivingPlaneSpawned { get; } = new();

    public required Func<DepartingPlane> DepartingPlanePrefab { get; init; }
    public required Func<ArrivingPlane> ArrivingPlanePrefb { get; init; }

    public bool IsDone { get; private set; }

    private IPlaneSpawner Spawner => _isInTutorial ? TutorialSpawner : RegularSpawner;

    private IPlaneSpawner RegularSpawner =>
        field ??= new RegularPlaneSpawner(this, planeManager, exitManager, pathManager, destinationManager);

    private IPlaneSpawner TutorialSpawner =>
        field ??= new TutorialPlaneSpawner(this, planeManager, pathManager, exitManager, destinationManager);

    /// <param name="direction">The side to come from; any for <see cref="Direction.None"/>.</param>
    public bool SpawnArrivingPlane(PlaneSize size, Direction direction, bool isPriorityPlane) =>
        Spawner.SpawnArrivingPlane(size, direction, isPriorityPlane);

    /// <param name="leaveDirection">The side of the destination; any for <see cref="Direction.None"/>.</param>
    public bool SpawnDepartingPlane(PlaneSize size, Strip? strip, Direction leaveDirection) =>
        Spawner.SpawnDepartingPlane(size, strip, leaveDirection);

    public PlaneDataSO GetPlaneDataFromSize(PlaneSize size) => size switch
    {
        PlaneSize.Small => fleet.Small,
        PlaneSize.Medium => fleet.Medium,
        PlaneSize.Large => fleet.Large,
        _ => throw new ArgumentOutOfRangeException(nameof(size)),
    };

    /// <summary>Whether a new plane at that point would be clear of all others.</summary>
    public bool CheckShortestDistanceToPlane(Vector2 planePosition) =>
        planeManager.ActivePlanes.All(plane => Vector2.Distance(plane.Position, planePosition) >= MinSpawningDistance);

    public void ResetClass() => IsDone = true;

    protected override void OnCreate()
    {
        ListenForLife(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
        ListenForLife(gameManager.OnGameStateChanged, HandleGameStateChanged);
        RelaySpawner();
    }

    private void HandleGameStateChanged(IGameState state)
    {
        if (state is not (Play or TutorialState))
            return;
        _isInTutorial = state is TutorialState;
        RelaySpawner();
    }

    private void RelaySpawner()
    {
        _relays.Clear();
        _relays.Add(Spawner.OnArrivingPlaneSpawned, OnArrivingPlaneSpawned.Invoke);
        _relays.Add(Spawner.OnDepartingPlaneSpawned, OnDepartingPlaneSpawned.Invoke);
    }

    private void HandleScenarioEvent(EventData eventData)
    {
        if (eventData is not SpawnData spawn)
            return;
        if (spawn.PlaneTypeToSpawn == PlaneType.Arriving)
        {
            SpawnArrivingPlane(spawn.PlaneSizeToSpawn, spawn.Direction, spawn.IsPriorityPlane);
            return;
        }
        var strip = laneManager.GetLaneByID(spawn.SpawnLaneID).GetStripByStatus(StripStatus.Departing);
        SpawnDepartingPlane(spawn.PlaneSizeToSpawn, strip, spawn.Direction);
    }
}
