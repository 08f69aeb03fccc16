using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Turns the player's finger into flight paths, and keeps the pool of paths.</summary>
public sealed class PathManager(Func<Path> pathPrefab, InputManager inputManager, LaneManager laneManager)
    : Component, IResettable
{
    /// <summary>How many degrees a path may be off a runway and still land on it.</summary>
    private const float MaxLandingAngle = 20;

    private const int SeedPoints = 2;

    private readonly List<Path> _disablePathsList = [];
    private IDraggable? _lastSelectedIDragable;

    /// <summary>Raised once for every drawing, when it ends.</summary>
    public Signal<Path> OnNewPathSet { get; } = new();

    public bool IsDone { get; private set; }

    public Path GetNewPath()
    {
        if (_disablePathsList is not [var path, ..])
            return Node.Add(pathPrefab().Node).Get<Path>();
        _disablePathsList.RemoveAt(0);
        return path;
    }

    public void DisablePath(Path pathToDisable)
    {
        Withdraw(pathToDisable);
        _disablePathsList.Add(pathToDisable);
    }

    public void DestroyPath(Path pathToDestroy)
    {
        Withdraw(pathToDestroy);
        _disablePathsList.Remove(pathToDestroy);
        pathToDestroy.Node.Destroy();
    }

    public void SelectIDragable(IDraggable draggable)
    {
        if (!draggable.IsSelectable)
            return;
        _lastSelectedIDragable = draggable;
        ClearPath();
    }

    public void ClearPath() => _lastSelectedIDragable?.CurrentPath.Clear();

    /// <param name="mousePos">On the screen.</param>
    public void EditSelectedPath(Vector2 mousePos)
    {
        var point = Scenes.Camera.ScreenToWorld(mousePos);
        if (MustFollowRunway())
            EditClampedPath(point);

        // One stroke may both finish the runway and go on beyond it.
        if (!MustFollowRunway())
            EditUnclampedPath(point);
    }

    public void EditClampedPath(Vector2 screenToWorldPointPos)
    {
        if (_lastSelectedIDragable is not { } plane)
            return;
        plane.CurrentPath.ReachClampedDirection(
            plane.Position, screenToWorldPointPos, plane.MinimumPointDistance, plane.ClampingDestination);
    }

    public void EditUnclampedPath(Vector2 screenToWorldPointPos)
    {
        if (_lastSelectedIDragable is not { CurrentPath: var path } plane)
            return;
        KeepSeedAhead(plane);
        var firstNew = path.ReachPoint(screenToWorldPointPos, plane.MinimumPointDistance, plane.Position, plane.MaxPathAngle);
        if (plane.CanLand)
            LookForLanding(path, firstNew);
        else if (plane is DepartingPlane departing)
            laneManager.IsPointInDepartStrip(path.Points[^1], departing);
    }

    public void ValidatePath()
    {
        if (_lastSelectedIDragable is not { } plane)
            return;
        OnNewPathSet.Invoke(plane.CurrentPath);
        _lastSelectedIDragable = null;
    }

    public void ResetClass()
    {
        _lastSelectedIDragable = null;
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(inputManager.DraggableSelected, SelectIDragable);
        Listen(inputManager.DraggableDragging, EditSelectedPath);
        Listen(inputManager.DraggableDeselected, ValidatePath);
    }

    /// <summary>
    /// The first two points lie straight in front of the plane, and move with it until the finger leads further.
    /// </summary>
    private static void KeepSeedAhead(IDraggable plane)
    {
        var path = plane.CurrentPath;
        var count = path.GetNbPoints();
        if (count is not (0 or SeedPoints))
            return;
        for (var i = 0; i < SeedPoints; i++)
        {
            var point = plane.Position + plane.ForwardDirection * plane.MinimumPointDistance * (i + 1);
            if (count == 0)
                path.AddPoint(point);
            else
                path.SetPointAt(i, point);
        }
    }

    private bool MustFollowRunway() =>
        _lastSelectedIDragable is { IsClamped: true, CurrentPath.IsClampingDestinationReached: false };

    // Every new point is tried, not only the last: a quick stroke crosses a whole runway end between two moves of the pointer.
    private void LookForLanding(Path path, int firstNew)
    {
        var last = path.GetNbPoints() - 1;
        for (var i = Math.Max(Math.Min(firstNew, last), Math.Max(path.PointFollowedIndex, 1)); i <= last; i++)
        {
            if (laneManager.IsPointWithinCollider(path.GetPointAt(i), path.GetPointAt(i - 1), MaxLandingAngle) is not { } strip)
                continue;
            path.RemovePointsAfter(i);
            path.SetLandingPointIndex(i, strip);
            ValidatePath();
            return;
        }
    }

    private void Withdraw(Path path)
    {
        if (_lastSelectedIDragable?.CurrentPath == path)
            _lastSelectedIDragable = null;
        path.Clear();
    }
}
