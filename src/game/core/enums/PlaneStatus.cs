namespace Enums;

/// <summary>Where a plane is in its arrival or departure.</summary>
public enum PlaneStatus
{
    InAirToLand = 0,
    Landing = 1,
    Landed = 2,
    OnGroundToTakeOff = 3,
    TakingOff = 4,
    InAirToDepart = 5,
    Departed = 6,
    Delayed = 7,
}
