namespace nl.Orvek.Vantrel.Audio;

/// <summary>Plays one clip at a time, with fades on game time that always run between silence and full volume.</summary>
public sealed class SoundEmitter(SoundSource audioSource) : Component
{
    private readonly SoundSource _audioSource = audioSource;
    private Routine? _finishRoutine;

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
        _finishRoutine = hasToLoop ? null : StartRoutine(FinishedPlaying(clip.Seconds));
    }

    public void Stop(bool fadeOut, float duration) => Halt(_audioSource.Stop, fadeOut, duration);

    public void Pause(bool fadeOut, float duration) => Halt(_audioSource.Pause, fadeOut, duration);

    public void Resume(bool fadeIn, float duration)
    {
        _audioSource.Resume();
        if (fadeIn)
            EmitterFadeIn(duration);
    }

    public void EmitterFadeIn(float duration)
    {
        SetVolume(0);
        Node.TweenValue(0, 1, duration, SetVolume);
    }

    public void EmitterFadeOut(float duration, FadeOutEndFunction onComplete) =>
        Node.TweenValue(1, 0, duration, SetVolume).OnComplete(() =>
        {
            onComplete();
            Node.CancelTweens();
        });

    public void StopAudioPrematurely()
    {
        OnSoundFinishedPlaying.Invoke(this, false, 0);
        _finishRoutine?.Stop();
    }

    private void Halt(FadeOutEndFunction halt, bool fadeOut, float duration)
    {
        if (fadeOut)
            EmitterFadeOut(duration, halt);
        else
            halt();
    }

    private void SetVolume(float volume) => _audioSource.Volume = volume;

    private IEnumerator<Wait> FinishedPlaying(float clipLength)
    {
        yield return Wait.Seconds(clipLength);
        OnSoundFinishedPlaying.Invoke(this, false, 0);
    }
}
