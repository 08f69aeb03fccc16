namespace nl.Orvek.Vantrel.Audio;

/// <summary>
/// All that a component needs to make a sound: what, how and where. Without a cue it only controls the channel.
/// </summary>
public sealed record SoundEffect(AudioCueSO? Cue, AudioConfigurationSO Configuration, AudioCueEventChannelSO Channel)
{
    public void Play(bool fade = false, float seconds = 0) => Channel.RaiseEvent(Cue, Configuration, fade, seconds);

    public void StopChannel(bool fade = false, float seconds = 0) => Channel.StopAudios(Configuration, fade, seconds);

    public void PauseChannel(bool fade = false, float seconds = 0) => Channel.PauseAudios(Configuration, fade, seconds);

    public void ResumeChannel(bool fade = false, float seconds = 0) => Channel.ResumeAudios(Configuration, fade, seconds);
}
