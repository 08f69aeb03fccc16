/*
 * Prepares planes for play, handling departures in full and arrivals up to the point where a
 * subclass finishes them. Both routes go through MakeReady, which reuses a disabled plane or adds
 * a new one, then sets its path and size data. The spawn signal comes last, so listeners get a
 * plane whose data, status and countdown are already set.
 */
using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What the spawners share: departures, and making a parked or a new plane ready.</summary>
public abstract class PlaneSpawner(
    SpawnManager spawnManager,
    PlaneManager planeManager,
    PathManager pathManager,
    ExitManager exitManager,
    DestinationManager destinationManager) : IPlaneSpawner
{
    private const float TakeOffSeconds = 10;

    private static readonly Vector3 Hangar = new(2000, 2000, 0);

    public Signal<Plane> OnDepartingPlaneSpawned { get; } = new();
    public Signal<Plane, Direction> OnArrivingPlaneSpawned { get; } = new();

    protected SpawnManager SpawnManager => spawnManager;

    public abstract bool SpawnArrivingPlane(PlaneSize size, Direction direction, bool isPriorityPlane);

    public bool SpawnDepartingPlane(PlaneSize size, Strip? strip, Direction leaveDirection)
    {
        // The pattern also rejects null, so the strip is usable below. Refusing here, before a
        // plane is taken from the manager, leaves no half-prepared plane behind.
        if (strip is not { IsBusy: false, CurrentStatus: StripStatus.Departing })
        {
            var reason = strip is null ? "null" : strip.IsBusy ? "busy" : "not open for departures";
            Log.Error($"Cant spawn departing plane here : the strip is {reason}");
            return false;
        }

        var plane = MakeReady(planeManager.GetDisabledDepartingPlane(), spawnManager.DepartingPlanePrefab, size);
        plane.SetExitCountry(exitManager.GetRandomCountryFromDirection(leaveDirection));
        destinationManager.SetDestination(plane);
        plane.SetStrip(strip);
        StartCountDown(plane, TakeOffSeconds, EmergencyType.TakeOff);
        plane.SetStatus(PlaneStatus.OnGroundToTakeOff);
        OnDepartingPlaneSpawned.Invoke(plane);
        return true;
    }

    protected static void StartCountDown(Plane plane, float seconds, EmergencyType emergency)
    {
        plane.CountDown.InitTimer(seconds, emergency);
        plane.CountDown.StartCountingDown();
    }

    /// <summary>
    /// Does not fire the arrival signal; the caller does so once its own steps are done.
    /// </summary>
    protected ArrivingPlane PlaceArrivingPlane(PlaneSize size, Vector3 position)
    {
        var plane = MakeReady(planeManager.GetDisabledArrivingPlane(), spawnManager.ArrivingPlanePrefb, size);
        plane.SetPosition(position);
        plane.SetStatus(PlaneStatus.InAirToLand);
        return plane;
    }

    private T MakeReady<T>(T? parked, Func<T> prefab, PlaneSize size) where T : Plane
    {
        // The prefab runs only when no parked plane was handed over. A new node enters at Hangar,
        // and an arrival is moved from there by PlaceArrivingPlane.
        var plane = parked ?? spawnManager.Node.Add(prefab().Node.At(Hangar.XY())).Get<T>();
        plane.CurrentPath = pathManager.GetNewPath();
        plane.PopulateData(spawnManager.GetPlaneDataFromSize(size));
        return plane;
    }
}
