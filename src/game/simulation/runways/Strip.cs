using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// One end of a runway. A status that is asked for is pending until no plane is in its way. Whether the end counts as open
/// goes by the pending status; its lights go by the applied one.
/// </summary>
public sealed class Strip(
    string stripName,
    BoxCollider boxCollider,
    Func<Strip> oppositeStrip,
    StripStatus status = StripStatus.Closed) : Component
{
    private Plane? _interactingPlane;

    /// <summary>Where a landing plane heads.</summary>
    public required Node CenterLandMark { get; init; }

    public required Node TakeOffLandMark { get; init; }
    public required Node PlaneSpawnLandMark { get; init; }

    /// <summary>What this end can never be.</summary>
    public IReadOnlyList<StripStatus> ImpossibleStatus { get; init; } = [];

    /// <summary>A drawn path has reached this end; true when it lines up.</summary>
    public Signal<bool> OnActivateHighlight { get; } = new();

    /// <summary>A status was applied, or the end was reset.</summary>
    public Signal OnStripStatusChange { get; } = new();

    public string StripName { get; } = stripName;
    public BoxCollider StripCollider { get; } = boxCollider;
    public StripStatus CurrentStatus { get; private set; } = status;
    public StripStatus PendingStatus { get; private set; } = status;
    public bool IsBusy { get; private set; }

    public Strip OppositeStrip => oppositeStrip();
    public Vector3 CenterPosition => CenterLandMark.Position;
    public Vector3 TakeOffPosition => TakeOffLandMark.Position;
    public Vector3 SpawnPosition => PlaneSpawnLandMark.Position;
    public bool IsOpenToLanding => PendingStatus == StripStatus.Arriving;
    public bool IsOpenToDeparture => PendingStatus == StripStatus.Departing;
    public bool IsOpen => IsOpenToLanding || IsOpenToDeparture;
    public bool IsPendingToOpen => IsOpen;

    /// <summary>Asks for a status. Asking for the applied one does nothing, even while another is pending.</summary>
    public void SetStatus(StripStatus status)
    {
        if (status == StripStatus.AnyOpenStatus)
            status = GetRandomOpenStatus();
        if (status == CurrentStatus || IsStatusImpossible(status) || CurrentStatus == StripStatus.Disabled)
            return;

        PendingStatus = status;
        if (IsOpen && !CloseOpposedStrip())
            return;
        if (!IsBusy)
            ApplyPendingStatus();
    }

    public StripStatus GetRandomOpenStatus() =>
        (IsStatusImpossible(StripStatus.Arriving), IsStatusImpossible(StripStatus.Departing)) switch
        {
            (false, false) => Rng.Value() < 0.5f ? StripStatus.Departing : StripStatus.Arriving,
            (false, true) => StripStatus.Arriving,
            (true, false) => StripStatus.Departing,
            (true, true) => StripStatus.Closed,
        };

    public bool IsStatusImpossible(StripStatus status) => ImpossibleStatus.Contains(status);

    /// <returns>False when the other end was open and a plane keeps it from closing now.</returns>
    public bool CloseOpposedStrip()
    {
        if (!OppositeStrip.IsOpen)
            return true;
        OppositeStrip.SetStatus(StripStatus.Closed);
        return !OppositeStrip.IsBusy;
    }

    public void ApplyPendingStatus()
    {
        if (PendingStatus == CurrentStatus || (IsOpen && OppositeStrip.IsBusy))
            return;
        CurrentStatus = PendingStatus;
        UpdateColliderStatus();
        OnStripStatusChange.Invoke();
    }

    public void UpdateColliderStatus() => StripCollider.Enabled = true;

    public void ResetWeatherClosing()
    {
        if (PendingStatus == StripStatus.WeatherClosed)
            SetStatus(StripStatus.Closed);
    }

    /// <summary>Only the plane that took the end can free it; what waited for that is then applied, on both ends.</summary>
    public void SetIsBusy(Plane interactingPlane, bool isBusy)
    {
        if (isBusy)
        {
            (IsBusy, _interactingPlane) = (true, interactingPlane);
        }
        else if (interactingPlane == _interactingPlane)
        {
            ApplyPendingStatus();
            IsBusy = false;
            OppositeStrip.ApplyPendingStatus();
            _interactingPlane = null;
        }
    }

    public void ResetClass()
    {
        (IsBusy, _interactingPlane) = (false, null);
        if (CurrentStatus != StripStatus.Disabled)
            CurrentStatus = PendingStatus = StripStatus.Closed;
        OnStripStatusChange.Invoke();
    }

    /// <summary>The highlight always goes out by itself, so <paramref name="toggle"/> has no effect.</summary>
    public void ToggleHighlight(bool correctAngle, bool toggle = true) => OnActivateHighlight.Invoke(correctAngle);
}
