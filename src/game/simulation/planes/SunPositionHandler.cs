using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Turns the sun once a day with the clock, and tells the shadow of every new plane where it is.</summary>
/// <param name="objectToRotate">The sun's point, a child of this node.</param>
/// <param name="offset">The angle at midnight, in degrees.</param>
public sealed class SunPositionHandler(SpawnManager spawnManager, Clock clock, Node objectToRotate, float offset) : Component
{
    private const float MinutesPerHour = 60;
    private const float DegreesPerMinute = 360 / (24 * MinutesPerHour);

    public static Signal<Node> SunRotationChanged { get; } = Signal<Node>.Static();

    public Quaternion SunRotation => Node.Rotation;
    public float hour => clock.Hour;
    public float minute => clock.Minutes;

    /// <summary>Planes cast shadows round the clock; at night they are only fainter.</summary>
    public bool _isDay => true;

    protected override void OnEnable()
    {
        Listen(spawnManager.OnDepartingPlaneSpawned, ShineOn);
        Listen(spawnManager.OnArrivingPlaneSpawned, (Plane plane, Direction _) => ShineOn(plane));
    }

    protected override void OnUpdate()
    {
        if (Pause.Active)
            return;
        Node.Angle = offset - (hour * MinutesPerHour + minute + 1) * DegreesPerMinute;
        SunRotationChanged.Invoke(objectToRotate);
    }

    private void ShineOn(Plane plane) => plane.PlaneShadow.sunPos = objectToRotate;
}
