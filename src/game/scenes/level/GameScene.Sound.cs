using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Composition;

// What is heard behind the level.
public sealed partial class GameScene
{
    private Node Ambience() => new("Ambience")
    {
        new PlayMusic(ScenariosSO.Current, Clock)
        {
            Ambient = Sounds.Ambient,
            Effects = Sounds.Effects,
            AudioCueDayTime = Sounds.DayAmbience,
            AudioCueNightTime = Sounds.NightAmbience,
            AudioCueCockCrowing = Sounds.Rooster,
        },

        // Nothing of the level may sound on in the menu. The music channel is left to the menu's tune.
        new OnEnableDisableAudio(Sounds.Crowd),
        new OnEnableDisableAudio(Sounds.Ambient),
        new OnEnableDisableAudio(Sounds.Effects),
    };
}
