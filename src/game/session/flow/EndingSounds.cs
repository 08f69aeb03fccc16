using Enums;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Session;

/// <summary>What is heard when a level ends: the airport falls silent, and the cause has its own cue.</summary>
/// <param name="Ambience">Any sound of the ambient channel.</param>
public sealed record EndingSounds(SoundEffect GameWon, SoundEffect GameOver, SoundEffect TimesUp, SoundEffect Ambience)
{
    public void Play(GameOverType cause)
    {
        GameOver.StopChannel();
        Ambience.StopChannel();
        var cue = cause switch
        {
            GameOverType.Finished => GameWon,
            GameOverType.TimeUp => TimesUp,
            GameOverType.Collision => GameOver,
            _ => null,
        };
        cue?.Play();
    }
}
