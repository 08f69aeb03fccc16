namespace nl.Orvek.Vantrel.Audio;

/// <summary>How a cue is played. The mixer is plain stereo and never runs out of voices, so there is no position or priority.</summary>
public sealed record AudioConfigurationSO
{
    public MixerGroup? OutputAudioMixerGroup { get; init; }
    public bool Mute { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public float PanStereo { get; init; }

    public void ApplyTo(SoundSource audioSource)
    {
        audioSource.Group = OutputAudioMixerGroup;
        audioSource.Mute = Mute;
        audioSource.Volume = Volume;
        audioSource.Pitch = Pitch;
        audioSource.Pan = PanStereo;
    }
}
