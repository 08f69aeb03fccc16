using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Fades a plane's picture over the end of its landing roll, where the plane is taken out of play.</summary>
public sealed class LandingFade(Sprite picture) : PlanePart
{
    private const float FadeDistance = 0.18f;

    protected override void OnLateUpdate() => picture.Alpha = Plane.Status is PlaneStatus.Landing or PlaneStatus.Landed
        ? Maths.Clamp01(Vector2.Distance(Plane.Position, Plane.ClampingDestination) / FadeDistance)
        : 1;
}
