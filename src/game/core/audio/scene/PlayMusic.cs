using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Core;

/// <summary>
/// The background of a level: its opening sound, and an ambience that follows the time of day and holds in a pause.
/// </summary>
public sealed class PlayMusic(ScenariosSO scenarios, Clock clock) : Component
{
    private readonly ScenariosSO _scenarios = scenarios;
    private readonly Clock _clock = clock;

    /// <summary>The ambient channel, on which the three cues play.</summary>
    public required SoundEffect Ambient { get; init; }

    /// <summary>The effects channel, which a pause holds too.</summary>
    public required SoundEffect Effects { get; init; }

    public required SoundEffect AudioCueNightTime { get; init; }
    public required SoundEffect AudioCueDayTime { get; init; }
    public required SoundEffect AudioCueCockCrowing { get; init; }

    protected override void OnEnable() => PlayStartUpSound();

    protected override void OnFirstUpdate()
    {
        ListenForLife(UIEventManager.GetEvent(UIEvent.NextScenario), HandleNextScenarioPressed);
        ListenForLife(UIEventManager.GetEvent(UIEvent.PauseButtonPressed), HandlePauseButtonPressed);
        ListenForLife(UIEventManager.GetEvent(UIEvent.ReplayGameButtonPressed), HandlestopButtonPressed);
        ListenForLife(UIEventManager.GetEvent(UIEvent.ResumeButtonPressed), HandleResumeButtonPressed);
        ListenForLife(_clock.OnDayTimeChange, OnDayTimeChange);
        if (SceneLoader.Instance is { } loader)
            ListenForLife(loader.OnSceneLoaded, HandleSceneLoaded);
    }

    // The menu silences the ambient channel as it goes, and a tutorial begins without the clock announcing the hour again.
    // Other levels announce it a moment later, so a rooster started here would stutter.
    private void HandleSceneLoaded() => ChangeAmbientSound(_clock.DayTime is DayTime.Night ? AudioCueNightTime : AudioCueDayTime);

    private void HandleNextScenarioPressed(object? _) => PlayStartUpSound();

    private void HandlePauseButtonPressed(object? _)
    {
        Ambient.PauseChannel();
        Effects.PauseChannel();
    }

    private void HandleResumeButtonPressed(object? _)
    {
        Ambient.ResumeChannel();
        Effects.ResumeChannel();
    }

    private void HandlestopButtonPressed(object? _)
    {
        Ambient.StopChannel();
        PlayStartUpSound();
    }

    private void OnDayTimeChange(DayTime dayTime)
    {
        if (dayTime is DayTime.Night)
        {
            ChangeAmbientSound(AudioCueNightTime);
        }
        else if (dayTime is DayTime.Dawn or DayTime.Day or DayTime.Dusk)
        {
            ChangeAmbientSound(AudioCueDayTime);
            AudioCueCockCrowing.Play();
        }
    }

    private void ChangeAmbientSound(SoundEffect audio)
    {
        Ambient.StopChannel(fade: true);
        audio.Play();
    }

    private void PlayStartUpSound() => _scenarios.SelectedScenario?.PlayAwakeSFX();
}
