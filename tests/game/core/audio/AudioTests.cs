/*
 * Plays the game's sounds in a rig and observes them through the Mixer: which clips are playing,
 * how loud a rendered block is and what a frame allocates. Sounds start on channels that can be
 * paused, resumed or stopped as a whole, and SoundEmitter objects carry them and are reused. Most
 * tests therefore advance the rig far enough for a fade or a clip to end before they look again.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Preferences;
using static nl.Orvek.Vantrel.Audio.AudioClipsGroup;

namespace nl.Orvek.Vantrel.Tests;

public sealed class AudioTests
{
    private static string[] Playing => [.. Mixer.Playing.Select(clip => clip.Name).Order()];

    [Fact]
    public void The_catalogue_holds_every_sound_file()
    {
        using var rig = new Rig();
        // Reads the static properties by reflection, so a new sound is covered without being
        // listed here. Each property has to be a SoundEffect, or the cast fails.
        SoundEffect[] sounds =
        [
            .. typeof(Sounds).GetProperties().Select(sound => (SoundEffect)sound.GetValue(null)!),
            .. Enum.GetValues<WeatherType>().Select(Sounds.Weather),
            .. Enum.GetValues<PlaneSize>().SelectMany(size => new[] { Sounds.Landing(size), Sounds.TakeOff(size) }),
        ];
        // A group may choose at random, so each sound is asked 30 times and the sets drop the
        // repeats. Comparing sets finds both a file that no sound uses and a clip without a file.
        var heard = sounds.SelectMany(sound => Enumerable.Range(0, 30).SelectMany(_ => sound.Cue?.GetClips().ToArray() ?? []));

        Assert.Equal(Assets.List("sounds").ToHashSet(), heard.Select(clip => $"sounds/{clip.Name}.wav").ToHashSet());
    }

    [Theory]
    [InlineData(SequenceMode.Sequential, "^(abc)+$")]
    [InlineData(SequenceMode.RandomNoImmediateRepeat, @"^(?!.*(.)\1).*ba")]
    public void A_group_chooses_its_clips_by_its_mode(SequenceMode mode, string pattern)
    {
        using var rig = new Rig();
        var group = new AudioClipsGroup([.. "abc".Select(name => new SoundClip($"{name}", 1, 1, []))], mode);
        // Sixty picks are joined into one string. The first pattern wants whole rounds of abc,
        // here twenty. The second forbids a letter right after itself and asks for a "ba", which
        // the sequential order would never give.
        Assert.Matches(pattern, string.Concat(Enumerable.Range(0, 60).Select(_ => group.GetNextClip())));
    }

    [Fact]
    public void Pausing_and_stopping_act_on_one_whole_channel()
    {
        using var rig = CoreRig.InMenu();
        Sounds.MenuMusic.Play();
        Sounds.DayAmbience.Play();
        Sounds.Rooster.Play();

        Sounds.Ambient.PauseChannel();
        Assert.Equal(["music/menu"], Playing);

        Sounds.Ambient.ResumeChannel();
        Sounds.Music.StopChannel(fade: true, seconds: 1);
        // At 0.9 of the one second the fade is still running, so the music counts as playing.
        rig.Advance(0.9f);
        Assert.Equal(["ambience/day", "ambience/rooster", "music/menu"], Playing);

        // By now the music has faded out and the rooster has played to its end, while the day
        // ambience plays on.
        rig.Advance(30);
        Assert.Equal(["ambience/day"], Playing);
    }

    [Fact]
    public void Emitters_are_used_again_and_an_earlier_use_never_ends_a_later_one()
    {
        using var rig = CoreRig.InMenu();
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 11; i++)
                Sounds.Tip.Play();
            Sounds.Effects.StopChannel();
            rig.Step(2);
        }
        Sounds.DayAmbience.Play();
        // Two seconds give a leftover ending from one of the tips time to fire. It would cut off
        // the ambience, which now uses one of their emitters.
        rig.Advance(2);

        Assert.Equal(["ambience/day"], Playing);
        // Of 33 tips and one ambience, 11 at most sounded together, so 11 emitters exist and one
        // is active.
        Assert.Equal((11, 1), (Scenes.FindAll<SoundEmitter>(includeInactive: true).Count, Scenes.FindAll<SoundEmitter>().Count));
    }

    [Fact]
    public void A_sound_that_plays_to_its_end_or_is_faded_out_adds_no_allocation_to_the_frames_once_its_emitter_has_been_used()
    {
        using var rig = CoreRig.InMenu();
        var (tip, effects) = (Sounds.Tip, Sounds.Effects);
        // The first run creates the emitter, so only later use is measured. The idle figure covers
        // the same four seconds as the two waits of two in the local function.
        PlayToTheEndAndFadeOut();
        var idle = Allocations.Of(() => rig.Advance(4));

        var playing = Allocations.Of(PlayToTheEndAndFadeOut);

        Assert.Equal(idle, playing);
        Assert.Empty(Playing);
        Assert.Empty(Scenes.FindAll<SoundEmitter>());

        void PlayToTheEndAndFadeOut()
        {
            tip.Play();
            rig.Advance(2);
            tip.Play();
            effects.StopChannel(fade: true, seconds: 0.5f);
            rig.Advance(2);
        }
    }

    [Fact]
    public void Sound_that_was_turned_off_is_silent_from_the_first_sample_until_it_is_turned_on()
    {
        // The setting is stored before the rig starts and the music plays while the menu is built,
        // so even the first block has to be silent.
        using var machine = new TestMachine().WithPreferences(("appOpenedOnce", 1), ("audioEnabled", "False"));
        using var rig = new CoreRig(machine, menu: _ => Sounds.MenuMusic.Play());
        Mixer.HasOutput = true;
        Assert.Equal(0, PeakOfNextSecond());

        SettingsController.SoundEnabled = true;
        Assert.InRange(PeakOfNextSecond(), 0.01f, 0.5f);

        float PeakOfNextSecond()
        {
            // One block holds the samples of a sixtieth of a second for all channels, so 60 steps
            // render one second.
            var (block, peak) = (new float[SoundMixer.SampleRate / 60 * SoundMixer.Channels], 0f);
            for (var frame = 0; frame < 60; frame++)
            {
                rig.Step();
                Mixer.Render(block);
                peak = MathF.Max(peak, block.Max(MathF.Abs));
            }
            return peak;
        }
    }
}
