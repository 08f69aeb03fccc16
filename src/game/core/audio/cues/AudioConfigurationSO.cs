/*
 * Carries the settings of a sound from whoever asks for it to the source that plays it. A
 * SoundEmitter calls ApplyTo each time it starts a clip, which replaces what the source kept from
 * its previous sound. The settings are fixed once the object is made, so many sounds can share
 * one.
 */
namespace nl.Orvek.Vantrel.Audio;

/// <summary>How a cue is played.</summary>
public sealed record AudioConfigurationSO
{
    public enum PriorityLevel
    {
        Highest = 0,
        High = 64,
        Standard = 128,
        Low = 194,
        VeryLow = 256,
    }

    public MixerGroup? OutputAudioMixerGroup { get; init; }
    public bool Mute { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public float PanStereo { get; init; }
    public float SpatialBlend { get; init; } = 1;
    public SoundRolloff RolloffMode { get; init; }
    public float MinDistance { get; init; } = 0.1f;
    public float MaxDistance { get; init; } = 50;
    public int Spread { get; init; }

    // The mixer has no effects and never runs out of voices, so none of these can be heard.
    public int Priority { get; init; } = (int)PriorityLevel.Standard;
    public float ReverbZoneMix { get; init; } = 1;
    public float DopplerLevel { get; init; } = 1;
    public bool BypassEffects { get; init; }
    public bool BypassListenerEffects { get; init; }
    public bool BypassReverbZones { get; init; }
    public bool IgnoreListenerVolume { get; init; }
    public bool IgnoreListenerPause { get; init; }

    /// <summary>
    /// Volume is written here, so a fade in must begin after this call, or its starting silence
    /// would be overwritten. The settings from Priority down are not copied.
    /// </summary>
    public void ApplyTo(SoundSource audioSource)
    {
        audioSource.Group = OutputAudioMixerGroup;
        audioSource.Mute = Mute;
        audioSource.Volume = Volume;
        audioSource.Pitch = Pitch;
        audioSource.Pan = PanStereo;
        audioSource.Space.Blend = SpatialBlend;
        audioSource.Space.Spread = Spread;
        audioSource.Space.Rolloff = RolloffMode;
        audioSource.Space.MinDistance = MinDistance;
        audioSource.Space.MaxDistance = MaxDistance;
    }
}
