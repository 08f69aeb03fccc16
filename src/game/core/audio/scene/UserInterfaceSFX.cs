using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Core;

/// <summary>The click of a button. It cuts whatever else plays on its channel.</summary>
public sealed class UserInterfaceSFX(SoundEffect audioCueButtons) : Component
{
    private readonly SoundEffect _audioCueButtons = audioCueButtons;

    public void PlayButtonSFX()
    {
        StopAllSFX();
        _audioCueButtons.Play();
    }

    public void StopAllSFX() => _audioCueButtons.StopChannel();
}
