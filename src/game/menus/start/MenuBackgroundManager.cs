using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Starts the menu's tune unless it is playing already, and ends it when another scene takes over.</summary>
public sealed class MenuBackgroundManager(SoundEffect audioCue) : Component
{
    private static readonly PerRun<bool> IsPlayingAudio = new();

    public void PlayBackgroundMusic()
    {
        if (IsPlayingAudio.Value)
            return;
        audioCue.Play();
        IsPlayingAudio.Value = true;
    }

    public void StopMusic()
    {
        audioCue.StopChannel();
        IsPlayingAudio.Value = false;
    }

    protected override void OnEnable() => Listen(Scenes.ActiveSceneChanged, StopAudio);

    protected override void OnFirstUpdate() => PlayBackgroundMusic();

    /// <summary>Stops the tune when another scene takes over, but not when the menu's own scene does so on a return.</summary>
    private void StopAudio(Scene active)
    {
        if (active != Node.Scene)
            StopMusic();
    }
}
