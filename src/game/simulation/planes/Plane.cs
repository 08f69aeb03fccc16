/*
 * Moves an aircraft by steering: each fixed step checks whether the followed path point is
 * reached, then blends the pull towards the next one with the last velocity, moves the node and
 * turns the model. The status decides the drawing order, whether the plane moves and whether
 * contacts count. Subclasses extend the proximity check and build their rolls from RollProgress
 * and PoseForRoll, which change speed, altitude and scale while the same stepping carries the
 * plane along. Data and path must both be set before the first step, as reading either earlier
 * throws.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// An aircraft on the map: it steers along its path once per fixed step, and reports taps, contacts and its status.
/// </summary>
public abstract class Plane(PlaneParts parts) : Component, IDraggable, IContactListener
{
    /// <summary>Nearer than this, a point of the path counts as reached.</summary>
    public const float PointDetectionDistance = 0.25f;

    /// <summary>What a time stamp holds until its moment has come.</summary>
    public const float NotYet = float.MinValue;

    private const float PathFollowSpeedMultiplier = 1.25f;
    private const float SlowMotion = 0.15f;
    /// <summary>
    /// Brings SeekForceWeight down to the size of a velocity per step: a weight of 400 gives a pull
    /// of 0.04.
    /// </summary>
    private const float SeekForceUnit = 10_000;
    private const float SmallScale = 0.7f;
    private const float RollEnd = 0.99f;
    private const float NoseUp = 90;

    private PlaneDataSO? _data;
    private Path? _currentPath;
    private bool _isBeingDragged;
    private Vector2 _lastFrameVelocity;

    public Signal<Plane> OnPlaneStatusChanged { get; } = new();
    public Signal<Plane> OnPlaneTapped { get; } = new();

    /// <summary>Carries the point of a contact in mid-air, in every step that it lasts.</summary>
    public Signal<Vector2> OnCollisionEvent { get; } = new();

    public Signal<Plane> OnPlaneDisabled { get; } = new();

    public PlaneStatus Status { get; private set; }

    /// <summary>Slow motion, in which the tutorial holds a plane.</summary>
    public bool IsPaused { get; set; }

    public bool IsSelectable { get; set; } = true;
    /// <summary>
    /// While this is set and the path has not reached ClampingDestination, PathManager extends the
    /// path only along the straight line to that point.
    /// </summary>
    public bool IsClamped { get; set; }
    public Vector2 ClampingDestination { get; protected set; }

    /// <summary>From 0 on the ground to 1 in the air.</summary>
    public float Altitude { get; protected set; }

    public abstract bool CanLand { get; }

    public Path CurrentPath
    {
        get => _currentPath ?? throw NotSpawned();
        set => _currentPath = value;
    }

    public PlaneSize Size => Data.PlaneSize;
    public float Speed => Data.Stats.Speed;
    public float MinimumPointDistance => Data.Stats.MinimumPointsDistance;
    public float SeekForceWeight => Data.Stats.SeekForceWeight;
    public float MaxPathAngle => Data.Stats.MaxPathAngle;
    public Vector2 Position => Node.Position.XY();
    public Vector2 ForwardDirection => Model.Up.XY();
    public bool IsPriorityPlane => CountDown.IsActivated && CountDown.GetEmergencyType != EmergencyType.TakeOff;

    public bool IsInTheAir =>
        Status is PlaneStatus.InAirToLand or PlaneStatus.InAirToDepart or PlaneStatus.Departed or PlaneStatus.Delayed;

    public CountDown CountDown => parts.CountDown;
    public Trail TrailRenderer => parts.Trail;
    public PlaneShadow PlaneShadow => parts.Shadow;
    public PlaneLights PLaneLights => parts.Lights;
    public Node NosePoint => parts.NosePoint;

    protected float LandingSpeedMultiplier { get; set; } = 1;

    /// <summary>How large a plane on the ground looks beside the same plane in the air.</summary>
    protected float GroundScale => parts.ScalingCurve.Evaluate(0);

    protected float ModelScale
    {
        get => Model.LocalScale.X;
        set => Model.LocalScale = new Vector3(value);
    }

    private Node Model => parts.Picture.Node;
    private PlaneDataSO Data => _data ?? throw NotSpawned();

    public virtual void PopulateData(PlaneDataSO data)
    {
        // Planes are reused, so speed, scale and pictures from an earlier flight are replaced
        // here. Status, path and position are not touched.
        _data = data;
        LandingSpeedMultiplier = 1;
        IsSelectable = true;
        ModelScale = data.PlaneSize == PlaneSize.Small ? SmallScale : 1;
        parts.Picture.Picture = data.SpriteModel;
        parts.Outline.Pieces = data.Outline;
        NosePoint.At(data.NosePosition);
        PlaneShadow.SetSprite(data.ShadowSpriteModel);
        PLaneLights.SetPositions(data.LeftLightPosition, data.RightLightPosition, data.TailLightPosition);
    }

    public void SetStatus(PlaneStatus status)
    {
        // Status and drawing order are set before the signal, because listeners read the plane
        // itself. The signal goes out even when the status stays the same.
        Status = status;
        if (status is PlaneStatus.InAirToLand or PlaneStatus.InAirToDepart)
            MoveToAirLayer();
        else
            MoveToGroundLayer();
        OnPlaneStatusChanged.Invoke(this);
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void RotateTowardsWorld(Vector2 point) => RotateTowardsLocale(point - Position);

    /// <summary>
    /// The nose lies along the model's up axis, so an angle of 0 already stands for a heading of
    /// 90.
    /// </summary>
    public void RotateTowardsLocale(Vector2 direction) => Model.LocalAngle = direction.Heading() - NoseUp;

    public void RotateTowards(Vector2 direction, float seconds) => Model.TweenAngle(direction.Heading() - NoseUp, seconds);

    public void SetColor(Color color)
    {
        TrailRenderer.Color = color;
        parts.Picture.Color = color;
    }

    public void SetShadowAlpha(float alpha) => PlaneShadow.SetAlpha(alpha);

    public void ResetProximityChecker() => parts.ProximityChecker.ResetClass();

    public void CancelRoutinesTweening()
    {
        StopRoutines();
        Node.CancelTweens();
        Model.CancelTweens();
    }

    public void OnDisabled(Plane plane) => OnPlaneDisabled.Invoke(plane);

    public virtual void OnDraggableClicked()
    {
        // Set even when the plane cannot be selected; it withholds the speed bonus in
        // CalculateForce.
        _isBeingDragged = true;
        if (IsSelectable)
            OnPlaneTapped.Invoke(this);
    }

    public virtual void OnDraggableReleased() => _isBeingDragged = false;

    public void UpdatePosition()
    {
        // Comes first, so that the steering below already aims at the next point in the step in
        // which one is reached.
        CheckProximityToPath();
        if (Status is PlaneStatus.Landed or PlaneStatus.OnGroundToTakeOff)
        {
            // A plane at rest keeps no momentum, so its next move starts from the pull or the nose
            // direction alone.
            _lastFrameVelocity = Vector2.Zero;
            return;
        }

        var velocity = CalculateForce();
        // Slow motion also shrinks the momentum for the next step: 0.04 becomes 0.006. Only the
        // direction matters for turning the model, so the full velocity serves there.
        _lastFrameVelocity = IsPaused ? velocity * SlowMotion : velocity;
        Node.Position += _lastFrameVelocity.XYZ();
        RotateTowardsLocale(velocity);
    }

    void IContactListener.OnContact(Collider other, Vector2 point)
    {
        // Both planes must be in the air, so contacts with one that is landing, taking off or on
        // the ground raise nothing.
        if (IsInTheAir && other.Node.FindAbove<IDraggable>() is { IsInTheAir: true })
            OnCollisionEvent.Invoke(point);
    }

    protected override void OnCreate() => ListenForLife(OnPlaneStatusChanged, PlaySoundEffectOnStatusChange);

    protected override void OnFixedStep() => UpdatePosition();

    protected override void OnDisable() => TrailRenderer.Clear();

    protected virtual void CheckProximityToPath()
    {
        if (CurrentPath.HasPointToFollow && Vector2.Distance(Position, CurrentPath.FollowedPoint) < PointDetectionDistance)
            CurrentPath.FollowNextPoint();
    }

    /// <summary>
    /// How much of the way to <see cref="ClampingDestination"/> is done, until the plane is there or has passed it.
    /// </summary>
    protected IEnumerable<float> RollProgress()
    {
        // Measured when the enumeration starts, not when the method is called, so
        // ClampingDestination must be set by then.
        var total = Vector2.Distance(ClampingDestination, Position);
        var (previous, progress) = (-1f, 0f);
        // Falling progress means that the plane has passed the target. With a total of 10,
        // distances of 6, 2 and 3 give 0.4, 0.8 and 0.7; the 0.7 is still yielded, then the loop
        // ends. Equal values carry on, since two frames may pass without a step between them.
        while (progress < RollEnd && progress >= previous)
        {
            (previous, progress) = (progress, 1 - Vector2.Distance(ClampingDestination, Position) / total);
            yield return progress;
        }
    }

    /// <summary>Sets speed, altitude and size for a point of a roll, from 0 at its ground end to 1 at its air end.</summary>
    protected void PoseForRoll(float airborne, float scaleInAir)
    {
        var scaling = parts.ScalingCurve.Evaluate(airborne);
        LandingSpeedMultiplier = parts.AccelerationCurve.Evaluate(airborne);
        // Maps the range from GroundScale to 1 onto 0 to 1: with a GroundScale of 0.6, a scaling
        // of 0.9 gives 0.75.
        Altitude = (scaling - GroundScale) / (1 - GroundScale);
        ModelScale = scaleInAir * scaling;
    }

    protected void MoveToGroundLayer() => SetDrawingOrders(inAir: false);

    private void MoveToAirLayer() => SetDrawingOrders(inAir: true);

    private void SetDrawingOrders(bool inAir)
    {
        parts.Picture.Order = (int)(inAir ? LayerOrder.PlaneInAIr : LayerOrder.PlaneOnGround);
        TrailRenderer.Order = (int)(inAir ? LayerOrder.TrailInAIr : LayerOrder.TrailOnGround);
        PlaneShadow.SetSortingOrder(TrailRenderer.Order);
        PLaneLights.SetSortingOrder((int)(inAir ? LayerOrder.PlaneLightInAir : LayerOrder.PlaneLightOnGround));
        parts.ProximityChecker.SetSortingOrder(
            (int)(inAir ? LayerOrder.ProximityIndicatorInAIr : LayerOrder.ProximityIndicatorOnGround));
        // DepartingPlane sets its drawing order in PopulateData, when a path may still be missing;
        // the property would throw then, the field does not.
        _currentPath?.SetSortingOrder((int)(inAir ? LayerOrder.PathInAIr : LayerOrder.PathOnGround));
    }

    private Vector2 CalculateForce()
    {
        var speed = Speed * LandingSpeedMultiplier;
        var seek = CurrentPath.HasPointToFollow
            ? (CurrentPath.FollowedPoint - Position).Normalized() * (SeekForceWeight / SeekForceUnit)
            : ForwardDirection * speed;
        // Normalising drops the length of the sum, so the pull turns the plane but does not speed
        // it up. A last velocity of 0.04 to the right and a pull of 0.04 upwards give a direction
        // of 45 degrees; a heavier weight turns further per step.
        var velocity = (seek + _lastFrameVelocity).Normalized() * speed * FrameClock.FixedStep;
        // The bonus needs at least three points and no finger on the plane: 0.04 becomes 0.05. It
        // does not build up, as the next step normalises again.
        return CurrentPath.IsBeingFollowed && !_isBeingDragged ? velocity * PathFollowSpeedMultiplier : velocity;
    }

    private void PlaySoundEffectOnStatusChange(Plane plane)
    {
        var sounds = parts.Sounds(Size);
        switch (Status)
        {
            case PlaneStatus.Landing:
                sounds.Landing.StopChannel();
                sounds.Landing.Play();
                break;
            case PlaneStatus.Landed or PlaneStatus.Departed:
                sounds.Completed.Play();
                break;
            case PlaneStatus.TakingOff:
                sounds.TakeOff.Play();
                break;
        }
    }

    private InvalidOperationException NotSpawned() => new($"{this} has not been spawned yet.");
}
