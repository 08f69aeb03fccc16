namespace nl.Orvek.Engine;

/// <summary>
/// How the place of a source, as seen from the main camera, changes what is heard. Distances are in world units.
/// </summary>
public sealed class SoundSpace
{
    private const float DegreesAllAround = 180;

    /// <summary>From 0, where the place does not matter, to 1.</summary>
    public float Blend { get; set => field = Maths.Clamp01(value); }

    public SoundRolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>The gain of a custom roll-off, over the share of the way from the nearest distance to the farthest.</summary>
    public Curve CustomCurve { get; set; } = new((0, 1), (1, 0));

    /// <summary>
    /// In degrees: at 0 the sound comes from one point, at 180 from all around, and at 360 from the other side.
    /// </summary>
    public float Spread { get; set; }

    internal (float Gain, float Pan) Hear(Node source, float flatPan)
    {
        if (Blend == 0)
            return (1, flatPan);
        var offset = source.Position - Scenes.Camera.Node.Position;
        var pan = offset.Normalized().X * (1 - Spread / DegreesAllAround);
        return (float.Lerp(1, GainAt(offset.Length()), Blend), float.Lerp(flatPan, pan, Blend));
    }

    private float GainAt(float distance)
    {
        distance = MathF.Min(distance, MaxDistance);
        if (distance <= MinDistance)
            return 1;
        var share = (distance - MinDistance) / (MaxDistance - MinDistance);
        return Rolloff switch
        {
            SoundRolloff.Linear => 1 - share,
            SoundRolloff.Custom => CustomCurve.Evaluate(share),
            _ => MinDistance / distance,
        };
    }
}
