/*
 * Checks how the audio manager combines volumes, mutes, fades and text parameters, by reading the
 * state of the sources it hands back. Each test starts its own rig, and moves time on with it
 * where a fade or the end of a clip matters.
 */
using nl.Orvek.Audio;

namespace nl.Orvek.Toolkit.Tests;

public sealed class AudioManagerTests
{
    private const string Tune = "music/menu";
    private const string Effect = "level/won";

    [Fact]
    public void Volumes_multiply_and_a_sound_started_while_muted_is_heard_after_unmuting()
    {
        using var rig = new Rig();
        var manager = AudioManager.Instance;
        (manager.MasterVolume, manager.BGMVolume, manager.SFXMuted) = (0.8f, 0.5f, true);
        // The music gets 0.8 * 0.5 * 1 = 0.4. The effect is muted but must still be created, so
        // that unmuting reveals it at 0.8 * 0.25 = 0.2.
        var (music, effect) = (AudioManager.PlayBGM(Tune, 1)!, AudioManager.PlaySFX(Effect, 0.25f)!);
        Assert.Equal((0.4f, false, true), (music.Volume, music.Mute, effect.Mute));

        (manager.SFXMuted, manager.BGMMuted) = (false, true);

        Assert.Equal((0.4f, true, 0.2f, false), (music.Volume, music.Mute, effect.Volume, effect.Mute));
        rig.Advance(effect.Clip!.Seconds + 0.1f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_fade_takes_over_from_the_last_and_fading_in_restarts_stopped_music()
    {
        using var rig = new Rig();
        var music = AudioManager.PlayBGM(Tune, 1)!;
        AudioManager.FadeOutBGM(2);
        rig.Advance(1);
        Assert.Equal(0.5f, music.Volume, 0.02);

        AudioManager.StopBGM();
        AudioManager.FadeInBGM(4);
        // The new fade starts from the 0.5 that the last one had reached and rises by a quarter of
        // the full volume per second, which gives 0.75. A fade-out still at work would pull it
        // lower.
        rig.Advance(1);

        Assert.Equal(0.75f, music.Volume, 0.02);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Bad_names_and_values_are_logged_and_cost_nothing_else()
    {
        using var rig = new Rig();
        // Keys and values are accepted in any of these casings, and the unreadable pitch leaves
        // the default of 1 without stopping the parameters after it.
        var music = AudioManager.PlayBGM(Tune, 1, new Dictionary<string, string>
        {
            ["pitch"] = "abc",
            ["Loop"] = "TRUE",
            ["position"] = "(1, 2, 3)",
            ["mute"] = "true",
        })!;
        Assert.Equal((1f, true, new Vector3(1, 2, 3), true), (music.Pitch, music.Loop, music.Node.Position, music.Mute));
        Assert.True(rig.Machine.HasLogged("Invalid parameter abc for pitch"));

        // The second call runs only when the first gives null, so this passes only if both do.
        Assert.Null(AudioManager.PlayBGM("nothing", 1) ?? AudioManager.PlaySFX("nothing", 1));

        Assert.True(rig.Machine.HasLogged("Could not load audio file at path 'Resources/nothing'"));
        Assert.Empty(Mixer.Playing);
    }
}
