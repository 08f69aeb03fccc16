/*
 * Sets up the mixer groups and four channels, and keeps the cues that have been asked for. The
 * channels carry no cue themselves; Sounds combines one with a cue from here whenever a sound is
 * read.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Consts;
using static nl.Orvek.Vantrel.Audio.AudioClipsGroup;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// What <see cref="Sounds"/> shares within a run: the channels with their faders, and cues that remember their last clip.
/// </summary>
internal sealed class SoundDesk
{
    private readonly Dictionary<string, AudioCueSO> _cues = [];

    public SoundDesk()
    {
        var master = Mixer.AddGroup(AudioGroups.MasterVolume);
        var effects = Mixer.AddGroup(AudioGroups.SFXVolume, master);
        // Effects and crowd share a mixer group, and so a fader, but each has its own event
        // channel, so stopping one leaves the other playing.
        Effects = ChannelInto(effects);
        Crowd = ChannelInto(effects);
        Music = ChannelInto(Mixer.AddGroup(AudioGroups.MusicVolume, master));
        Ambient = ChannelInto(Mixer.AddGroup(AudioGroups.AmbientVolume, master));
    }

    public SoundEffect Effects { get; }
    public SoundEffect Music { get; }
    public SoundEffect Crowd { get; }
    public SoundEffect Ambient { get; }

    public AudioCueSO Cue(string[] clips, SequenceMode mode = SequenceMode.RandomNoImmediateRepeat, bool looping = false)
    {
        // The first clip's name alone is the key. The other clips, the mode and the looping count
        // only in the call that creates the cue.
        if (!_cues.TryGetValue(clips[0], out var cue))
        {
            var group = new AudioClipsGroup([.. clips.Select(Assets.Sound)], mode);
            _cues[clips[0]] = cue = new AudioCueSO(group) { Looping = looping };
        }
        return cue;
    }

    private static SoundEffect ChannelInto(MixerGroup group) =>
        new(Cue: null, new() { OutputAudioMixerGroup = group, SpatialBlend = 0 }, new AudioCueEventChannelSO());
}
