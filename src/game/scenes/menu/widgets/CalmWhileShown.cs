namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// While its node is shown, what moves behind it is only scenery, and half the display's rate is smooth enough for that while the
/// player does nothing.
/// </summary>
public sealed class CalmWhileShown : Component
{
    private const float FrameRate = 30;

    protected override void OnEnable() => Runtime.Current.CalmFrameRate = FrameRate;

    protected override void OnDisable() => Runtime.Current.CalmFrameRate = null;
}
