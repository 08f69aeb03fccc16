namespace nl.Orvek.Vantrel.Menus;

/// <summary>A gleam that crosses a picture.</summary>
public sealed class ShineEffect(Image image) : Component
{
    private const float SweepSeconds = 0.9f;

    private Tween? _sweep;

    /// <summary>How far the gleam has come, from 0 to 1. It is out of sight at both ends.</summary>
    public float EffectFactor
    {
        get => image.Shine;
        set => image.Shine = value;
    }

    public void Play() => Sweep(0, 1, SweepSeconds);

    public Tween Sweep(float from, float to, float seconds)
    {
        Stop();
        return _sweep = Node.TweenValue(from, to, seconds, factor => EffectFactor = factor);
    }

    public void Stop()
    {
        _sweep?.Cancel();
        EffectFactor = 0;
    }
}
