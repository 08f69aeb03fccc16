namespace nl.Orvek.Engine;

/// <summary>A fader of the <see cref="SoundMixer"/>, under a parent whose level adds to its own.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float Silent = -80;

    private readonly MixerGroup? _parent;

    internal MixerGroup(MixerGroup? parent) => _parent = parent;

    public float Decibels { get; set; }

    internal float Gain => (Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20)) * (_parent?.Gain ?? 1);
}
