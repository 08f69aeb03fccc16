namespace nl.Orvek.Audio.Objects;

/// <summary>
/// What a sound's parameters ask of effects and of the choice between voices. The mixer has no effects and never runs out of
/// voices, so these are kept but cannot be heard.
/// </summary>
public sealed class MixingHints : Component
{
    public int Priority { get; set; } = 128;
    public float DopplerLevel { get; set; } = 1;
    public float ReverbZoneMix { get; set; } = 1;
    public bool BypassEffects { get; set; }
    public bool BypassListenerEffects { get; set; }
    public bool BypassReverbZones { get; set; }
}
