namespace nl.Orvek.Vantrel.Audio;

/// <summary>Plays one clip at a time, with fades on game time that always run between silence and full volume.</summary>
public sealed class SoundEmitter : Component
{
    private readonly SoundSource _audioSource;

    // Kept, so that playing, fading and stopping a sound allocate nothing.
    private readonly FadeOutEndFunction _stop;
    private readonly FadeOutEndFunction _pause;
    private readonly Action<float> _setVolume;
    private readonly Action _stopAfterFadeOut;
    private readonly Action _pauseAfterFadeOut;

    // Until the clip that does not loop has ended; a wait kept here rather than a routine, which would allocate.
    private Wait? _end;

    public SoundEmitter(SoundSource audioSource)
    {
        _audioSource = audioSource;
        (_stop, _pause) = (audioSource.Stop, audioSource.Pause);
        _setVolume = SetVolume;
        (_stopAfterFadeOut, _pauseAfterFadeOut) = (() => EndFadeOut(_stop), () => EndFadeOut(_pause));
    }

    public delegate void FadeOutEndFunction();

    /// <summary>Raised when a clip that does not loop has ended, with whether to fade out and for how long.</summary>
    public Signal<SoundEmitter, bool, float> OnSoundFinishedPlaying { get; } = new();

    public bool IsInUse() => _audioSource.IsPlaying;

    public bool IsLooping() => _audioSource.Loop;

    public void PlayAudioClip(
        SoundClip clip, AudioConfigurationSO settings, bool hasToLoop, Vector3 position, bool fadeIn, float duration)
    {
        _audioSource.Clip = clip;
        settings.ApplyTo(_audioSource);
        Node.Position = position;
        _audioSource.Loop = hasToLoop;
        _audioSource.Play();

        Node.CancelTweens();
        if (fadeIn)
            EmitterFadeIn(duration);
        if (hasToLoop)
            _end = null;
        else
            FinishedPlaying(clip.Seconds);
    }

    public void Stop(bool fadeOut, float duration) => Halt(_stop, fadeOut, duration);

    public void Pause(bool fadeOut, float duration) => Halt(_pause, fadeOut, duration);

    public void Resume(bool fadeIn, float duration)
    {
        _audioSource.Resume();
        if (fadeIn)
            EmitterFadeIn(duration);
    }

    public void EmitterFadeIn(float duration)
    {
        SetVolume(0);
        Node.TweenValue(0, 1, duration, _setVolume);
    }

    /// <summary>From full volume to silence, then <paramref name="onComplete"/>, and no tween of this emitter goes on.</summary>
    public void EmitterFadeOut(float duration, FadeOutEndFunction onComplete) =>
        Node.TweenValue(1, 0, duration, _setVolume).OnComplete(AfterFadeOut(onComplete));

    public void StopAudioPrematurely()
    {
        OnSoundFinishedPlaying.Invoke(this, false, 0);
        _end = null;
    }

    // After the routines of the frame, where the end was once awaited.
    protected override void OnLateUpdate()
    {
        if (_end is not { IsOver: true })
            return;
        _end = null;
        OnSoundFinishedPlaying.Invoke(this, false, 0);
    }

    // As a routine would, the end is no longer awaited once the emitter has been put away.
    protected override void OnDisable() => _end = null;

    // The finish wait: the clip's length in game time, so that it stands still in a pause. Its end is reported in late update.
    private void FinishedPlaying(float clipLength) => _end = Wait.Seconds(clipLength);

    private void Halt(FadeOutEndFunction halt, bool fadeOut, float duration)
    {
        if (fadeOut)
            EmitterFadeOut(duration, halt);
        else
            halt();
    }

    // The completions of a stop and a pause are kept; any other is made for the one fade, apart, so that those make no closure.
    private Action AfterFadeOut(FadeOutEndFunction onComplete) =>
        onComplete == _stop ? _stopAfterFadeOut
        : onComplete == _pause ? _pauseAfterFadeOut
        : Completion(onComplete);

    private Action Completion(FadeOutEndFunction halt) => () => EndFadeOut(halt);

    private void SetVolume(float volume) => _audioSource.Volume = volume;

    private void EndFadeOut(FadeOutEndFunction halt)
    {
        halt();
        Node.CancelTweens();
    }
}
