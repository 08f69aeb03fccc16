using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A plane that waits on a strip, takes off when it is tapped and must leave on the side of its destination.</summary>
public sealed class DepartingPlane(PlaneParts parts) : Plane(parts)
{
    /// <summary>Never raised; a tap arrives on <see cref="Plane.OnPlaneTapped"/>.</summary>
    public Signal<DepartingPlane> OnDepartingPlaneTapped { get; } = new();

    public Strip? DepartingStrip { get; private set; }
    public CountrySO? ExitCountry { get; private set; }

    /// <summary>Whether the last request to take off came from the countdown running out.</summary>
    public bool WasForcedToTakeOff { get; private set; }

    /// <summary>The level's time at which it first was in the air.</summary>
    public float TakeOffTimer { get; set; } = NotYet;

    public override bool CanLand => false;

    public override void PopulateData(PlaneDataSO data)
    {
        base.PopulateData(data);
        Altitude = 0;
        TakeOffTimer = NotYet;
        ModelScale *= GroundScale;
        MoveToGroundLayer();
    }

    public void SetStrip(Strip strip)
    {
        if (strip.CurrentStatus != StripStatus.Departing)
        {
            Log.Error("Cant depart from this strip as it is not opened!", this);
            return;
        }
        DepartingStrip = strip;
        SetPosition(strip.SpawnPosition);
        RotateTowardsWorld(strip.TakeOffPosition.XY());
    }

    public void SetExitCountry(CountrySO? country) => ExitCountry = country;

    /// <summary>Changes nothing: the side to leave by follows from the country alone.</summary>
    public void SetDestination(Direction direction) { }

    public Direction GetRequiredDepartingDirection() => ExitCountry?.ExitDirection ?? Direction.None;

    public void TakeOff(bool wasForced)
    {
        WasForcedToTakeOff = wasForced;
        if (IsSelectable && Status != PlaneStatus.TakingOff)
            StartRoutine(TakeOffRoll());
    }

    /// <summary>Tutorial shortcut: lifts a plane off its runway at once, skipping the countdown and the roll.</summary>
    public void ForceInAir()
    {
        CountDown.Node.SetActive(false);
        ModelScale = GroundScale;
        SetStatus(PlaneStatus.InAirToDepart);
        Altitude = 1;
        SetShadowAlpha(1);
    }

    public override void OnDraggableClicked()
    {
        base.OnDraggableClicked();
        if (Status == PlaneStatus.OnGroundToTakeOff)
            TakeOff(wasForced: false);
    }

    public override void OnDraggableReleased()
    {
        if (Status == PlaneStatus.InAirToDepart)
            base.OnDraggableReleased();
    }

    private IEnumerator<Wait> TakeOffRoll()
    {
        IsClamped = true;
        if (DepartingStrip is null)
            Log.Error("Departing plane strip is null", this);
        else
            ClampingDestination = DepartingStrip.TakeOffPosition.XY();
        SetStatus(PlaneStatus.TakingOff);

        var scaleInAir = ModelScale / GroundScale;
        foreach (var progress in RollProgress())
        {
            PoseForRoll(progress, scaleInAir);
            yield return Wait.NextFrame;
        }
        LandingSpeedMultiplier = 1;
        ModelScale = scaleInAir;
        IsClamped = false;
        SetStatus(PlaneStatus.InAirToDepart);
    }
}
