using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A wind sock, drawn blowing to the right, that is turned and mirrored to blow with the wind.</summary>
public sealed class WindFlag(Node customPivotPoint, Node centerPosition) : Component
{
    public void RotateFlag(WindDirection direction)
    {
        (float Angle, float Flip)? pose = direction switch
        {
            WindDirection.FromEast => (7, 180),
            WindDirection.FromWest => (3, 0),
            WindDirection.FromNorth => (-80, 180),
            WindDirection.FromSouth => (75, 180),
            _ => null,
        };
        if (pose is not var (angle, flip))
            return;
        customPivotPoint.LocalAngle = angle;
        centerPosition.LocalRotation = Maths.Euler(0, flip, 0);
    }
}
