namespace nl.Orvek.Vantrel.Session;

/// <summary>Moves a card from the middle of the screen just far enough aside to leave the circled spot in sight.</summary>
public sealed class ClearOfSpotlight(Spotlight spotlight) : Component
{
    private const float Gap = 32;

    protected override void OnLateUpdate() => Node.At(spotlight.Circle is { } circle ? ShiftFrom(circle) : 0, 0);

    private float ShiftFrom(Rect circle)
    {
        var spot = circle.Center * Screen.PixelsPerUnit;
        var overlap = (Node.Box.Size + circle.Size * Screen.PixelsPerUnit) / 2 + new Vector2(Gap) - Vector2.Abs(spot);
        return overlap is { X: > 0, Y: > 0 } ? -MathF.CopySign(overlap.X, spot.X) : 0;
    }
}
