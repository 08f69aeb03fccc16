namespace nl.Orvek.Vantrel.Menus;

/// <summary>Moves its node, a gleam behind a mask, that far from left to right.</summary>
public sealed class ShineEffect(float travel) : Component
{
    private const float SweepSeconds = 1.8f;

    private Tween _sweep;

    /// <summary>How far the gleam has come, from 0 to 1. It is out of sight at both ends.</summary>
    public float EffectFactor
    {
        get => Node.Box.AnchoredPosition.X / travel + 0.5f;
        set => Node.At((value - 0.5f) * travel, 0);
    }

    public void Play() => Sweep(0, 1, SweepSeconds);

    public Tween Sweep(float from, float to, float seconds)
    {
        Stop();
        return _sweep = Node.TweenValue(from, to, seconds, factor => EffectFactor = factor);
    }

    public void Stop()
    {
        _sweep.Cancel();
        EffectFactor = 0;
    }

    protected override void OnCreate() => Stop();
}
