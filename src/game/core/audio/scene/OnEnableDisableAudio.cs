using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Plays a sound when it is enabled, and silences that sound's whole channel when it is disabled.</summary>
public sealed class OnEnableDisableAudio(SoundEffect audioCue) : Component
{
    private readonly SoundEffect _audioCue = audioCue;

    protected override void OnEnable() => _audioCue.Play();

    protected override void OnDisable() => _audioCue.StopChannel(fade: true);
}
