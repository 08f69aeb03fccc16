using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Turns a part of the display pale while a plane is under it.</summary>
/// <param name="cover">The part's box, on a canvas in the world.</param>
public sealed class SeeThrough(PlaneManager planeManager, Node cover, CanvasGroup group) : Component
{
    private const float PaleAlpha = 0.4f;
    private const float FadeSeconds = 0.3f;

    /// <summary>The middle of a plane: a wing tip under the display is no reason to fade it.</summary>
    private static readonly Vector2 Fuselage = new(0.3f);

    protected override void OnLateUpdate() =>
        group.Alpha = Maths.MoveTowards(group.Alpha, CoversPlane() ? PaleAlpha : 1, Time.UnscaledDelta / FadeSeconds);

    private bool CoversPlane()
    {
        var (area, planes) = (cover.Box.WorldRect, planeManager.ActivePlanes);
        for (var i = 0; i < planes.Count; i++)
        {
            if (area.Overlaps(Rect.Around(planes[i].Position, Fuselage)))
                return true;
        }
        return false;
    }
}
