namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// A sign or marking that fades in while something holds of a runway. It looks every frame, because a status that is only pending
/// already decides where planes may land and yet raises no event.
/// </summary>
public sealed class RunwayMark(Drawable mark, Func<bool> applies) : Component
{
    private const float FadeSeconds = 0.3f;

    protected override void OnCreate() => mark.Alpha = 0;

    protected override void OnLateUpdate() =>
        mark.Alpha = Maths.MoveTowards(mark.Alpha, applies() ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
}
