/*
 * Follows a plane from spawning to reuse. A spawn signal brings it into play, where it is counted,
 * listened to and tinted. Its status changes, contacts, taps and expired countdowns are handled
 * here and passed on through this manager's own signals. DisablePlane takes a plane off the active
 * list at once, and a routine parks it and releases its path at the end of the frame, after which
 * Unpark can hand it out again. ResetClass does the same to the whole active list over several
 * waits, and IsDone tells when that is over.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Keeps the planes in play, relays what happens to them, and parks those that are done for the spawners to use again.
/// </summary>
public sealed class PlaneManager(
    Func<SpawnManager> spawnManager,
    PathManager pathManager,
    Clock clock,
    AirspaceManager airspaceManager,
    ScenarioReader scenarioReader) : Component, IResettable
{
    private static readonly Vector3 ParkingPlace = new(1000, 1000, 0);

    private readonly List<Plane> _activePlanes = [];
    private readonly List<Plane> _disabledPlanes = [];
    private readonly int[] _planeSizeRepartition = new int[Enum.GetValues<PlaneSize>().Length];

    /// <summary>Raised for a new plane and after every change of its status, once this manager has reacted.</summary>
    public Signal<Plane> OnPlaneStateChanged { get; } = new();

    public Signal<GameOverType> OnPlaneCollisionEvent { get; } = new();
    public Signal OnPlaneTapped { get; } = new();
    public Signal<GameOverType> OnPriorityPlaneExpired { get; } = new();
    public Signal OnTakeOffPlaneExpired { get; } = new();
    public Signal<Plane> OnTutorialFailed { get; } = new();

    public Color NightPlaneColor { get; init; } = new(0.47f, 0.46f, 0.55f);

    /// <summary>In the order of their spawning.</summary>
    public IReadOnlyList<Plane> ActivePlanes => _activePlanes;

    public int NbDepartingPlanesSpawned { get; private set; }
    public int NbArrivingPlanesSpawned { get; private set; }
    public int NbPlanesSpawned => NbDepartingPlanesSpawned + NbArrivingPlanesSpawned;

    /// <summary>The shares of small, medium and large planes since the last reset.</summary>
    public Vector3 PlaneSizeRepartition =>
        new Vector3(_planeSizeRepartition[0], _planeSizeRepartition[1], _planeSizeRepartition[2]) / NbPlanesSpawned;

    public Vector2 CollisionPoint { get; set; }
    public bool IsDone { get; private set; }

    /// <summary>
    /// Built on first use, because NightPlaneColor is an init property and may get its value only
    /// after the field initialisers have run.
    /// </summary>
    private PlaneTint Tint => field ??= new PlaneTint(Node, clock, _activePlanes, NightPlaneColor);

    public static bool IsSameOrSubclass(Type potentialBase, Type type) =>
        type == potentialBase || type.IsSubclassOf(potentialBase);

    public DepartingPlane? GetDisabledDepartingPlane() => Unpark<DepartingPlane>();

    public ArrivingPlane? GetDisabledArrivingPlane() => Unpark<ArrivingPlane>();

    public Vector2 GetAveragePlanesPosition()
    {
        var sum = Vector2.Zero;
        foreach (var plane in _activePlanes)
            sum += plane.Position;
        return sum / Math.Max(_activePlanes.Count, 1);
    }

    public void HandlePlaneLanded(Plane plane) => DisablePlane(plane);

    /// <summary>Takes a plane out of play at once, and parks it at the end of the frame.</summary>
    public void DisablePlane(Plane plane)
    {
        // A second call stops here, as TakeOutOfPlay has already removed the plane; otherwise it
        // would be parked twice.
        if (!_activePlanes.Contains(plane))
            return;
        TakeOutOfPlay(plane);
        // The call can come from inside the plane's status signal and landing routine, so parking
        // waits until both have returned. The routine belongs to this manager, because parking
        // stops those of the plane.
        StartRoutine(ParkAfterFrame(plane));
    }

    public void DestroyImmediately(Plane plane)
    {
        if (!plane.IsAlive)
            return;
        TakeOutOfPlay(plane);
        _disabledPlanes.Remove(plane);
        StopWatching(plane);

        // The path of a parked plane may have gone to another by now.
        if (!_activePlanes.Exists(other => other.CurrentPath == plane.CurrentPath))
            pathManager.DestroyPath(plane.CurrentPath);
        plane.CancelRoutinesTweening();
        plane.Node.DestroyNow();
    }

    public void ResetClass()
    {
        IsDone = false;
        Array.Clear(_planeSizeRepartition);
        StartRoutine(EmptyAirport());
    }

    protected override void OnEnable()
    {
        Listen(spawnManager().OnDepartingPlaneSpawned, HandleDepartingPlaneSpawned);
        Listen(spawnManager().OnArrivingPlaneSpawned, HandleArrivingPlaneSpawned);
        Listen(clock.OnDayTimeChange, Tint.Change);
        Listen(airspaceManager.OnPlaneEnteringAirSpace, HandlePlaneEnteringAirSpace);
    }

    private static void FreeStrip(Plane plane)
    {
        // Goes by the status at this moment: a plane waiting on its strip, rolling for take-off or
        // landing gives it up, and in other statuses no strip is touched.
        switch (plane)
        {
            case DepartingPlane { Status: PlaneStatus.OnGroundToTakeOff or PlaneStatus.TakingOff } departing:
                if (departing.DepartingStrip is null)
                    Log.Error("disabled plane departing strip is null", plane);
                departing.DepartingStrip?.SetIsBusy(plane, false);
                break;
            case ArrivingPlane { Status: PlaneStatus.Landing } arriving:
                arriving.LandingStrip?.SetIsBusy(plane, false);
                break;
        }
    }

    private void HandleDepartingPlaneSpawned(Plane plane)
    {
        NbDepartingPlanesSpawned++;
        BringIntoPlay(plane);
    }

    private void HandleArrivingPlaneSpawned(Plane plane, Direction side)
    {
        NbArrivingPlanesSpawned++;
        BringIntoPlay(plane);
    }

    private void BringIntoPlay(Plane plane)
    {
        _activePlanes.Add(plane);
        // Size throws while the plane has no data, so spawners must call PopulateData before they
        // raise their signal.
        _planeSizeRepartition[(int)plane.Size]++;
        plane.OnPlaneStatusChanged.AddListener(HandleStatusChanged);
        plane.OnCollisionEvent.AddListener(HandleCollision);
        plane.OnPlaneTapped.AddListener(HandleTap);
        plane.CountDown.OnCountDownOver.AddListener(HandleCountDownOver);
        Tint.Dress(plane);
        OnPlaneStateChanged.Invoke(plane);
    }

    private void StopWatching(Plane plane)
    {
        plane.OnPlaneStatusChanged.RemoveListener(HandleStatusChanged);
        plane.OnCollisionEvent.RemoveListener(HandleCollision);
        plane.OnPlaneTapped.RemoveListener(HandleTap);
        plane.CountDown.OnCountDownOver.RemoveListener(HandleCountDownOver);
    }

    private void HandleStatusChanged(Plane plane)
    {
        switch (plane.Status)
        {
            case PlaneStatus.Landing or PlaneStatus.TakingOff:
                plane.CountDown.StopAndHide();
                break;
            case PlaneStatus.Landed:
                HandlePlaneLanded(plane);
                AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_LANDED);
                break;
            // NotYet is negative, which relies on level times being zero or more. A later return
            // to this status keeps the first time.
            case PlaneStatus.InAirToDepart when plane is DepartingPlane { TakeOffTimer: < 0 } departing:
                departing.TakeOffTimer = scenarioReader.Timer;
                break;
            case PlaneStatus.Departed:
                AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_DEPARTED);
                DisablePlane(plane);
                break;
            case PlaneStatus.Delayed:
                AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_DELAYED_DEPARTURE);
                AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_WRONG_DESTINATION);
                // Replaces the route with a single point at the origin, unless the plane is
                // already within 0.5 of it.
                plane.CurrentPath.ReturnToCenter(plane);
                break;
        }
        // Comes last, so listeners find a landed or departed plane already gone from ActivePlanes,
        // though its node is still switched on.
        OnPlaneStateChanged.Invoke(plane);
    }

    private void HandleCollision(Vector2 point)
    {
        // Stored before the signal, so that listeners can read it. A lasting contact reports in
        // every step, and each report overwrites the point.
        CollisionPoint = point;
        OnPlaneCollisionEvent.Invoke(GameOverType.Collision);
    }

    private void HandleTap(Plane plane) => OnPlaneTapped.Invoke();

    private void HandleCountDownOver(EmergencyType emergency, Plane plane)
    {
        switch (emergency)
        {
            case EmergencyType.TakeOff:
                (plane as DepartingPlane)?.TakeOff(wasForced: true);
                // Goes out even if the plane ignores the request, as one does that is already
                // taking off or cannot be selected.
                OnTakeOffPlaneExpired.Invoke();
                break;
            case EmergencyType.TutorialFailed:
                OnTutorialFailed.Invoke(plane);
                break;
            default:
                OnPriorityPlaneExpired.Invoke(GameOverType.PriorityPlaneExpired);
                break;
        }
    }

    private void HandlePlaneEnteringAirSpace(Plane plane)
    {
        if (plane is ArrivingPlane { EnterAirSpaceTimer: < 0 } arriving)
            arriving.EnterAirSpaceTimer = scenarioReader.Timer;
    }

    private void TakeOutOfPlay(Plane plane)
    {
        // Listeners are told first, while the plane is still in ActivePlanes and its strip has not
        // been freed.
        plane.OnDisabled(plane);
        FreeStrip(plane);
        _activePlanes.Remove(plane);
    }

    private IEnumerator<Wait> ParkAfterFrame(Plane plane)
    {
        yield return Wait.EndOfFrame;
        // DestroyImmediately may have removed the plane while this routine waited.
        if (!plane.IsAlive)
            yield break;
        plane.ResetProximityChecker();
        plane.PLaneLights.Disable();
        // Switched off before it is moved, so that its trail is cleared and it takes no steps at
        // the parking place.
        plane.Node.SetActive(false);
        plane.CountDown.StopAndReset();
        plane.IsClamped = false;
        StopWatching(plane);
        // The path returns to the pool, yet the plane keeps its reference to it. Another plane may
        // soon hold the same path, so a reused plane needs to be given one anew.
        pathManager.DisablePath(plane.CurrentPath);
        _disabledPlanes.Add(plane);
        plane.SetPosition(ParkingPlace);
        plane.CancelRoutinesTweening();
    }

    private T? Unpark<T>() where T : Plane
    {
        // Parked planes are added at the end, so the first match has waited longest. It comes back
        // with its old data and at the parking place, and must be populated and placed again.
        if (_disabledPlanes.Find(plane => plane is T) is not T oldest)
            return null;
        _disabledPlanes.Remove(oldest);
        oldest.Node.SetActive(true);
        return oldest;
    }

    private IEnumerator<Wait> EmptyAirport()
    {
        Tint.StopTwilight();
        yield return Wait.EndOfFrame;
        // Runs backwards because DisablePlane removes each plane from this list.
        for (var i = _activePlanes.Count - 1; i >= 0; i--)
            DisablePlane(_activePlanes[i]);
        // The parking routines started above wait for the end of a frame too, so the counters and
        // IsDone are held back as well.
        yield return Wait.EndOfFrame;
        NbDepartingPlanesSpawned = NbArrivingPlanesSpawned = 0;
        IsDone = true;
    }
}
