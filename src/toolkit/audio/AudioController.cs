/*
 * Combines a sound's own volume and mute with those of its group, music or effects, for
 * AudioManager to copy to the source. The plain setters change fields alone, so the source keeps
 * its old volume until AudioManager reads Volume again or a fade moves on. TransitionVolume is the
 * one member here that writes to the source, and a fade is a routine that sets it frame by frame.
 */
using nl.Orvek.Utils.Attributes;

namespace nl.Orvek.Audio.Objects;

/// <summary>Composes the volume of the source on its node from its group's volume, its own, and a fade.</summary>
public sealed class AudioController : Component
{
    private const float MuteFadeSeconds = 1;

    [FormerName("m_isBgm")]
    private bool handlingBGM;

    [FormerName("m_baseVolume")]
    private float mainVolume;

    [FormerName("m_muted")]
    private bool muted;

    /// <summary>
    /// Stays set after a fade has ended, so InTransition also asks whether it still runs.
    /// </summary>
    private Routine? _fade;

    public AudioController() : this(handlingBGM: false) { }

    public AudioController(bool handlingBGM, float mainVolume = 1, bool muted = false) =>
        (this.handlingBGM, this.mainVolume, this.muted) = (handlingBGM, mainVolume, muted);

    public SoundSource audioSource => field ??= Node.Get<SoundSource>();
    public float Volume =>
        (handlingBGM ? AudioManager.GetBGMVolume() : AudioManager.GetSFXVolume()) * mainVolume * TransitionVolume;
    public bool IsMuted => muted || (handlingBGM ? AudioManager.IsBGMMuted() : AudioManager.IsSFXMuted());
    public bool InTransition => _fade is { IsRunning: true };

    /// <summary>The factor that fades move.</summary>
    public float TransitionVolume
    {
        // The initial 1 goes straight to the backing field, so no source is looked up during
        // construction.
        get;
        set
        {
            field = value;
            audioSource.Volume = Volume;
        }
    } = 1;

    /// <param name="a_duration">The seconds of game time for the whole way from 0 to 1; a shorter way takes less.</param>
    public void Fade(float a_duration, float a_targetVolume)
    {
        // Without this, an earlier fade would go on pulling TransitionVolume towards its own
        // target.
        AbortFade();
        if (a_duration > 0)
            _fade = StartRoutine(FadeTo(a_targetVolume, a_duration));
        else
            TransitionVolume = a_targetVolume;
    }

    public void FadeIn(float a_duration) => Fade(a_duration, 1);

    public void FadeOut(float a_duration) => Fade(a_duration, 0);

    /// <param name="a_volumePostAbort">A negative one leaves the fade where it is.</param>
    public void AbortFade(float a_volumePostAbort = -1)
    {
        _fade?.Stop();
        if (a_volumePostAbort >= 0)
            TransitionVolume = a_volumePostAbort;
    }

    internal void SetVolume(float volume) => mainVolume = volume;

    internal void SetHandleBGM(bool isBGM) => handlingBGM = isBGM;

    /// <summary>
    /// Without a fade the source is not touched, so AudioManager calls RenewMute afterwards.
    /// </summary>
    internal void SetMute(bool mute, bool fade)
    {
        if (muted == mute)
            return;
        muted = mute;
        if (fade)
            Fade(MuteFadeSeconds, mute ? 0 : 1);
        else
            mainVolume = mute ? 0 : 1;
    }

    private IEnumerator<Wait> FadeTo(float target, float duration)
    {
        // Ends on exact equality, so MoveTowards has to land on the target. From 0.5 to 1 with a
        // duration of 2, it takes about one second.
        while (TransitionVolume != target)
        {
            TransitionVolume = Maths.MoveTowards(TransitionVolume, target, Time.Delta / duration);
            yield return Wait.NextFrame;
        }
    }
}
