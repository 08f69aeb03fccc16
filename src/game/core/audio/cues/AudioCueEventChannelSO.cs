/*
 * Passes requests for sound to whoever listens, so that those who ask need not know the player.
 * Each method invokes one signal, and AudioManagerV2 subscribes a handler to each of the four when
 * it is created. Nothing is queued here, so a cue raised before that is not played later.
 */
namespace nl.Orvek.Vantrel.Audio;

/// <summary>
/// Where sound is asked for. Stopping, pausing and resuming act on all that plays on it, whatever the configuration.
/// </summary>
public sealed class AudioCueEventChannelSO
{
    public Signal<AudioCueSO?, AudioConfigurationSO, bool, float> OnAudioCueRequested { get; } = new();
    public Signal<bool, float> OnAudiosStopRequested { get; } = new();
    public Signal<bool, float> OnAudiosPauseRequested { get; } = new();
    public Signal<bool, float> OnAudioResumeRequested { get; } = new();

    public void RaiseEvent(AudioCueSO? audioCue, AudioConfigurationSO audioConfiguration, bool fadeIn = false, float duration = 0)
    {
        // Without a listener the cue is dropped and the warning is the only trace; stopping,
        // pausing and resuming make no such check.
        if (OnAudioCueRequested.HasListeners)
        {
            OnAudioCueRequested.Invoke(audioCue, audioConfiguration, fadeIn, duration);
            return;
        }
        Log.Warning("An AudioCue was requested, but nobody picked it up. Check why there is no AudioManager already loaded, "
            + "and make sure it's listening on this AudioCue Event channel.");
    }

    public void StopAudios(AudioConfigurationSO? audioConfiguration = null, bool fadeOut = false, float duration = 0) =>
        OnAudiosStopRequested.Invoke(fadeOut, duration);

    public void PauseAudios(AudioConfigurationSO? audioConfig = null, bool fadeOut = false, float duration = 0) =>
        OnAudiosPauseRequested.Invoke(fadeOut, duration);

    public void ResumeAudios(AudioConfigurationSO? audioConfig = null, bool fadeIn = false, float duration = 0) =>
        OnAudioResumeRequested.Invoke(fadeIn, duration);
}
