/*
 * Turns the requests of four sound channels into playing emitters, and sees that those emitters
 * get back to the pool. OnCreate binds each channel to its own handlers, which lead to PlayCue,
 * Stop, Pause or Resume with the list of that channel. PlayCue takes an emitter from the pool for
 * each clip. A stop, or the end of a clip, moves the emitter from its list to _returning, and
 * OnLateUpdate hands it back once its fade is over. The sound setting works apart from this, on
 * the level of the master group.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Preferences;

namespace nl.Orvek.Vantrel.Audio;

/// <summary>
/// The only player of sound: it serves the four channels from a pool of emitters, and follows the sound setting.
/// </summary>
public sealed class AudioManagerV2(SoundEmitterPoolSO pool) : SingletonBehaviour<AudioManagerV2>
{
    private const int InitialSize = 10;

    private readonly SoundEmitterPoolSO _pool = pool;
    /// <summary>
    /// Each list holds the emitters that play or are paused on one channel. An emitter joins in
    /// PlayCue and leaves as soon as it is stopped or its clip ends, even if it still has to fade.
    /// </summary>
    private readonly List<SoundEmitter> _musicEmitters = [];
    private readonly List<SoundEmitter> _sfxEmitters = [];
    private readonly List<SoundEmitter> _crowdEmitters = [];
    private readonly List<SoundEmitter> _ambientEmitters = [];

    // The emitters whose clip, which does not loop, hands them back when it ends. Each emitter is listened to once, for good,
    // so that a sound costs no subscription.
    private readonly HashSet<SoundEmitter> _awaitingEnd = [];
    private readonly HashSet<SoundEmitter> _listenedTo = [];

    // The emitters that go back to the pool once their fade is over, not before the frame after the one they were stopped in,
    // in the order in which they were stopped. Kept here rather than in routines, which would allocate.
    private readonly List<(SoundEmitter Emitter, Wait Fade, long Frame)> _returning = [];
    /// <summary>
    /// A working copy for Stop, kept to avoid a new list each time, and empty between calls.
    /// </summary>
    private readonly List<SoundEmitter> _stopping = [];

    public required AudioCueEventChannelSO SFXEventChannel { get; init; }
    public required AudioCueEventChannelSO MusicEventChannel { get; init; }
    public required AudioCueEventChannelSO CrowdEventChannel { get; init; }
    public required AudioCueEventChannelSO AmbientEventChannel { get; init; }

    /// <summary>In decibels, while sound is on.</summary>
    public float MasterVolume { get; init; } = 40;

    /// <summary>In decibels.</summary>
    public float AmbientVolume { get; init; } = -20;

    /// <summary>From 0 to 1 into decibels, in a straight line from silence to full level.</summary>
    public static float NormalizedToMixerValue(float normalizedValue) => (1 - normalizedValue) * MixerGroup.Silent;

    /// <summary>
    /// The inverse of NormalizedToMixerValue: 0.25 becomes 0.75 times Silent, and here 1 - 0.75
    /// gives 0.25 again. Neither method clamps, so a level outside the range gives a result outside
    /// 0 to 1.
    /// </summary>
    public static float MixerValueToNormalized(float mixerValue) => 1 - mixerValue / MixerGroup.Silent;

    public void SetGroupVolume(string parameterName, float normalizedVolume) =>
        FindGroup(parameterName)?.Decibels = NormalizedToMixerValue(normalizedVolume);

    /// <summary>
    /// An unknown name gives 0, the same as a silent group; only the logged error tells them apart.
    /// </summary>
    public float GetGroupVolume(string parameterName) =>
        FindGroup(parameterName) is { } group ? MixerValueToNormalized(group.Decibels) : 0;

    public void PlayAudioCue(AudioCueSO? audioCue, AudioConfigurationSO settings, bool fadeIn, float duration) =>
        PlayCue(_sfxEmitters, audioCue, settings, fadeIn, duration);

    public void PlayMusicAudioCue(AudioCueSO? audioCue, AudioConfigurationSO settings, bool fadeIn, float duration) =>
        PlayCue(_musicEmitters, audioCue, settings, fadeIn, duration);

    public void PlayCrowdAudioCue(AudioCueSO? audioCue, AudioConfigurationSO settings, bool fadeIn, float duration) =>
        PlayCue(_crowdEmitters, audioCue, settings, fadeIn, duration);

    public void PlayAmbientAudioCue(AudioCueSO? audioCue, AudioConfigurationSO settings, bool fadeIn, float duration) =>
        PlayCue(_ambientEmitters, audioCue, settings, fadeIn, duration);

    public void StopSoundEffects(bool fadeOut, float duration) => Stop(_sfxEmitters, fadeOut, duration);

    public void StopMusic(bool fadeOut, float duration) => Stop(_musicEmitters, fadeOut, duration);

    public void StopCrowdEffects(bool fadeOut, float duration) => Stop(_crowdEmitters, fadeOut, duration);

    public void StopAmbient(bool fadeOut, float duration) => Stop(_ambientEmitters, fadeOut, duration);

    public void PauseSoundEffects(bool fadeOut, float duration) => Pause(_sfxEmitters, fadeOut, duration);

    public void PauseMusics(bool fadeOut, float duration) => Pause(_musicEmitters, fadeOut, duration);

    public void PauseCrowdEffects(bool fadeOut, float duration) => Pause(_crowdEmitters, fadeOut, duration);

    public void PauseAmbient(bool fadeOut, float duration) => Pause(_ambientEmitters, fadeOut, duration);

    public void ResumeSoundEffects(bool fadeIn, float duration) => Resume(_sfxEmitters, fadeIn, duration);

    public void ResumeMusics(bool fadeIn, float duration) => Resume(_musicEmitters, fadeIn, duration);

    public void ResumeCrowdEffects(bool fadeIn, float duration) => Resume(_crowdEmitters, fadeIn, duration);

    public void ResumeAmbient(bool fadeIn, float duration) => Resume(_ambientEmitters, fadeIn, duration);

    public static void OnSoundemitterPaused(SoundEmitter emitter, bool fadeOut, float duration) =>
        emitter.Pause(fadeOut, duration);

    public static void OnSoundemitterResumed(SoundEmitter emitter, bool fadeIn, float duration) =>
        emitter.Resume(fadeIn, duration);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second manager stops here without subscribing, otherwise each request would be played
        // twice.
        if (!IsInstance)
            return;
        Serve(SFXEventChannel, PlayAudioCue, StopSoundEffects, PauseSoundEffects, ResumeSoundEffects);
        Serve(MusicEventChannel, PlayMusicAudioCue, StopMusic, PauseMusics, ResumeMusics);
        Serve(CrowdEventChannel, PlayCrowdAudioCue, StopCrowdEffects, PauseCrowdEffects, ResumeCrowdEffects);
        Serve(AmbientEventChannel, PlayAmbientAudioCue, StopAmbient, PauseAmbient, ResumeAmbient);
        ListenForLife(SettingsController.OnSoundSettingsChanged, HandleSoundSettingsChanged);
        _pool.Prewarm(InitialSize);
        _pool.SetParent(Node);

        // Before anything can play, so that sound that was turned off stays off from the first sample.
        HandleSoundSettingsChanged(SettingsController.SoundEnabled);
        // Set once and not touched by the sound setting, which changes the master group only.
        Mixer.Find(AudioGroups.AmbientVolume)?.Decibels = AmbientVolume;
    }

    protected override void OnLateUpdate() => ReturnFaded();

    protected override void OnDestroy()
    {
        // A manager that was not the instance never prewarmed the pool in OnCreate, so it leaves
        // the pool alone here too.
        if (IsInstance)
            _pool.OnDisable();
        base.OnDestroy();
    }

    private static MixerGroup? FindGroup(string parameterName)
    {
        var group = Mixer.Find(parameterName);
        if (group is null)
            Log.Error("The AudioMixer parameter was not found");
        return group;
    }

    /// <summary>
    /// Paused emitters stay in their list, which is how Resume finds them again. One that is
    /// already fading out after a stop has left the list, so a pause no longer reaches it.
    /// </summary>
    private static void Pause(List<SoundEmitter> emitters, bool fadeOut, float duration)
    {
        foreach (var emitter in emitters)
            OnSoundemitterPaused(emitter, fadeOut, duration);
    }

    private static void Resume(List<SoundEmitter> emitters, bool fadeIn, float duration)
    {
        foreach (var emitter in emitters)
            OnSoundemitterResumed(emitter, fadeIn, duration);
    }

    /// <summary>
    /// The last three handlers have the same type, so the compiler does not notice if they are
    /// passed in the wrong order.
    /// </summary>
    private void Serve(
        AudioCueEventChannelSO channel,
        Action<AudioCueSO?, AudioConfigurationSO, bool, float> play,
        Action<bool, float> stop,
        Action<bool, float> pause,
        Action<bool, float> resume)
    {
        ListenForLife(channel.OnAudioCueRequested, play);
        ListenForLife(channel.OnAudiosStopRequested, stop);
        ListenForLife(channel.OnAudiosPauseRequested, pause);
        ListenForLife(channel.OnAudioResumeRequested, resume);
    }

    /// <summary>
    /// Only the level changes. Emitters play on unheard while sound is off, so music that is turned
    /// back on is further along, not at its start.
    /// </summary>
    private void HandleSoundSettingsChanged(bool enabled) =>
        Mixer.Find(AudioGroups.MasterVolume)?.Decibels = enabled ? MasterVolume : MixerGroup.Silent;

    private void PlayCue(
        List<SoundEmitter> emitters, AudioCueSO? audioCue, AudioConfigurationSO settings, bool fadeIn, float duration)
    {
        // A SoundEffect without a cue still sends its request, with null, and ends here.
        if (audioCue is null)
            return;
        foreach (var clip in audioCue.GetClips())
        {
            var emitter = _pool.Request();
            emitter.PlayAudioClip(clip, settings, audioCue.Looping, Vector3.Zero, fadeIn, duration);
            emitters.Add(emitter);
            // A looping clip has no end to wait for, so only a stop on its channel brings its
            // emitter back.
            if (audioCue.Looping)
                continue;
            _awaitingEnd.Add(emitter);
            if (_listenedTo.Add(emitter))
                emitter.OnSoundFinishedPlaying.AddListener(OnSoundEmitterEnded);
        }
    }

    private void Stop(List<SoundEmitter> emitters, bool fadeOut, float duration)
    {
        // Each emitter is removed from the channel's list as it is stopped, and a list that
        // changes during its own foreach throws, so the loop runs over a copy.
        _stopping.AddRange(emitters);
        foreach (var emitter in _stopping)
            OnSoundEmitterFinishedPlaying(emitter, fadeOut, duration);
        _stopping.Clear();
    }

    /// <summary>
    /// An emitter does not record its channel, so it is removed from all four lists; Remove does
    /// nothing where it is absent. From here on a late end of its clip is ignored.
    /// </summary>
    private void OnSoundEmitterFinishedPlaying(SoundEmitter soundEmitter, bool fadeOut, float duration)
    {
        _musicEmitters.Remove(soundEmitter);
        _sfxEmitters.Remove(soundEmitter);
        _crowdEmitters.Remove(soundEmitter);
        _ambientEmitters.Remove(soundEmitter);
        _awaitingEnd.Remove(soundEmitter);
        soundEmitter.Stop(fadeOut, duration);
        StopAudioWithFade(duration, soundEmitter);
    }

    private void OnSoundEmitterEnded(SoundEmitter soundEmitter, bool fadeOut, float duration)
    {
        // Listeners stay attached for good, so an end can be raised by an emitter that was already
        // stopped, such as one whose clip runs out during its fade. Without this check it would
        // enter _returning twice and be handed back twice, perhaps while playing another sound.
        if (_awaitingEnd.Contains(soundEmitter))
            OnSoundEmitterFinishedPlaying(soundEmitter, fadeOut, duration);
    }

    // Back to the pool once the fade is over, and at the earliest in the next frame; see ReturnFaded.
    private void StopAudioWithFade(float duration, SoundEmitter soundEmitter) =>
        _returning.Add((soundEmitter, Wait.Seconds(duration), Time.Frame));

    private void ReturnFaded()
    {
        for (var i = 0; i < _returning.Count; i++)
        {
            var (emitter, fade, frame) = _returning[i];
            // An emitter stopped in frame 100 without a fade is passed over in the late update of
            // frame 100 and can go back from frame 101 on. Those with a longer fade wait without
            // holding up the ones behind them.
            if (frame == Time.Frame || !fade.IsOver)
                continue;
            // Removal shifts the later entries down by one, so the index steps back too. With A, B
            // and C waiting and A done, B moves to index 0 and is the next one looked at.
            _returning.RemoveAt(i--);
            _pool.Return(emitter);
        }
    }
}
