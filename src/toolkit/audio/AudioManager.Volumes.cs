/*
 * Keeps the volumes and mute switches of the music and the effects, and pushes each change to the
 * sources it concerns. A setter goes through Change, which stores the value and then runs a
 * renewal; the renewals read the values back through the static getters or a source's
 * AudioController.
 */
using nl.Orvek.Audio.Objects;

namespace nl.Orvek.Audio;

// The volumes and the mute switches.
public sealed partial class AudioManager
{
    private bool masterMuted;

    /// <summary>Effects that are already playing keep their volume.</summary>
    public float MasterVolume { get; set => Change(ref field, value, RenewMusicVolume); } = 1;

    public float BGMVolume { get; set => Change(ref field, value, RenewMusicVolume); } = 1;
    public float SFXVolume { get; set => Change(ref field, value, RenewEffectVolumes); } = 1;
    public bool Muted { get => masterMuted; set => Change(ref masterMuted, value, RenewMutes); }

    public bool BGMMuted { get; set => Change(ref field, value, RenewMutes); }
    public bool SFXMuted { get; set => Change(ref field, value, RenewMutes); }

    /// <summary>
    /// A master of 0.5 and a music volume of 0.8 give 0.4, which the controller multiplies by its
    /// own volume and fade.
    /// </summary>
    public static float GetBGMVolume() => IsBGMMuted() ? 0 : Instance.MasterVolume * Instance.BGMVolume;

    public static float GetSFXVolume() => IsSFXMuted() ? 0 : Instance.MasterVolume * Instance.SFXVolume;

    public static bool IsMuted() => Instance.Muted;

    public static bool IsBGMMuted() => IsMuted() || Instance.BGMMuted;

    public static bool IsSFXMuted() => IsMuted() || Instance.SFXMuted;

    // The music always has a controller, so a source without one is an effect.
    private static void RenewVolume(SoundSource source) =>
        source.Volume = source.Node.Find<AudioController>()?.Volume ?? GetSFXVolume();

    private static void RenewMute(SoundSource source)
    {
        var mute = source.Node.Find<AudioController>()?.IsMuted ?? IsSFXMuted();

        // A volume that was worked out while muted is 0.
        if (source.Mute && !mute)
            RenewVolume(source);
        // Set last, because the test above needs the old state to notice an unmuting.
        source.Mute = mute;
    }

    private void Change<T>(ref T setting, T value, Action renew)
    {
        // Stored before renewing, since the renewal reads the setting again.
        setting = value;
        // The renewals read from Instance, so another copy only stores its value.
        if (IsInstance)
            renew();
    }

    private void RenewMusicVolume() => RenewVolume(BgmController.audioSource);

    private void RenewEffectVolumes()
    {
        // The music's source sits on this very node and is left out.
        foreach (var source in Node.FindBelow<SoundSource>().Where(source => source.Node != Node))
            RenewVolume(source);
    }

    private void RenewMutes()
    {
        foreach (var source in Node.FindBelow<SoundSource>())
            RenewMute(source);
    }
}
