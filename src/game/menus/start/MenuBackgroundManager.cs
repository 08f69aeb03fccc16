using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Starts the menu's tune, once in a run, and ends it when another scene takes over.</summary>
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

    public void StopMusic() => audioCue.StopChannel();

    protected override void OnEnable() => Listen(Scenes.ActiveSceneChanged, StopAudio);

    protected override void OnFirstUpdate() => PlayBackgroundMusic();

    private void StopAudio(Scene _) => StopMusic();
}
