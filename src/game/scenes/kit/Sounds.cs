/*
 * Pairs each sound with a channel and the clips it plays. Reading a property plays nothing: Once,
 * InTurn or Loop copies a channel and sets a cue on the copy. The desk creates a cue at its first
 * use and returns the same one afterwards, so a cue's memory of its last clip survives between
 * reads.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Consts;
using static nl.Orvek.Vantrel.Audio.AudioClipsGroup;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// Every sound of the game, on its channel. Stopping acts on a whole channel, so sounds that stop theirs are kept away from those
/// that must not be cut: the weather goes on the crowd channel, and planes on the music channel, which is idle in a level.
/// </summary>
public static class Sounds
{
    private static readonly PerRun<SoundDesk> Desk = new(() => new SoundDesk());

    // The four channels, each without a cue.
    public static SoundEffect Effects => Desk.Value.Effects;
    public static SoundEffect Music => Desk.Value.Music;
    public static SoundEffect Crowd => Desk.Value.Crowd;
    public static SoundEffect Ambient => Desk.Value.Ambient;

    public static SoundEffect MenuMusic => Loop(Music, "music/menu");
    public static SoundEffect MenuIntro => Once(Effects, "menu/intro");
    public static SoundEffect MenuZoom => Once(Effects, "menu/zoom");
    /// <summary>
    /// Plays its takes in order, not at random; the kept cue lets the order carry on from one read
    /// to the next.
    /// </summary>
    public static SoundEffect MenuPopIn => InTurn(Effects, Takes("menu/pop-in", 3));

    /// <summary>
    /// A click cuts its channel, so it stays off the effects channel, where it would cut alerts and
    /// popups.
    /// </summary>
    public static SoundEffect MenuClick => Once(Crowd, Takes("interface/click", 3));
    /// <summary>
    /// In a level the weather loops on the crowd channel, where a click would cut it. Only the
    /// event channel is swapped: the cue and the output to the effects group remain those of
    /// MenuClick.
    /// </summary>
    public static SoundEffect LevelClick => MenuClick with { Channel = Music.Channel };

    /// <summary>The click for the scene that is being built.</summary>
    public static SoundEffect Click => Scenes.Camera.Node.Scene?.Index == (int)SceneIndex.GameScene ? LevelClick : MenuClick;

    public static SoundEffect Scroll => Once(Crowd, Takes("interface/scroll", 2));
    public static SoundEffect Popup => Once(Effects, Takes("interface/popup", 2));

    /// <summary>Not on the effects channel, which the pause holds.</summary>
    public static SoundEffect PausePopup => Popup with { Channel = Music.Channel };

    public static SoundEffect Tip => Once(Effects, "interface/tip");
    public static SoundEffect Success => Once(Effects, "interface/success");
    public static SoundEffect Error => Once(Effects, "interface/error");

    public static SoundEffect DayAmbience => Loop(Ambient, "ambience/day");
    public static SoundEffect NightAmbience => Loop(Ambient, "ambience/night");
    public static SoundEffect Rooster => Once(Ambient, "ambience/rooster");
    /// <summary>
    /// On the ambient channel, unlike the weather of a level, as menu clicks and scrolling use the
    /// crowd channel.
    /// </summary>
    public static SoundEffect MenuRain => Loop(Ambient, "weather/rain");
    public static SoundEffect MenuSnow => Loop(Ambient, "weather/snow");

    public static SoundEffect PlaneCompleted => Once(Music, Takes("planes/completed", 3));
    public static SoundEffect Proximity => Once(Effects, "alerts/proximity");
    public static SoundEffect Complaint => Once(Effects, Takes("alerts/complaint", 2));
    public static SoundEffect Wind => Once(Effects, "alerts/wind");
    public static SoundEffect ClearSky => Once(Effects, "alerts/clear-sky");
    public static SoundEffect RunwayChange => Once(Effects, "alerts/runway-change");
    public static SoundEffect HourPassed => Once(Effects, "alerts/hour");
    public static SoundEffect WarningTick => InTurn(Effects, "alerts/tick", "alerts/tock");

    public static SoundEffect LevelStart => Once(Effects, "level/start");
    public static SoundEffect LevelWon => Once(Effects, "level/won");
    public static SoundEffect TimeUp => Once(Effects, "level/time-up");
    public static SoundEffect Collision => Once(Effects, "level/collision");

    /// <summary>
    /// The value's name picks the clip, so a value named Rain plays weather/rain, and renaming one
    /// changes the sound that is looked up.
    /// </summary>
    public static SoundEffect Weather(WeatherType weather) => Loop(Crowd, $"weather/{Lower(weather)}");

    public static SoundEffect Landing(PlaneSize size) => Once(Music, $"planes/landing-{Lower(size)}");

    public static SoundEffect TakeOff(PlaneSize size) => Once(Music, $"planes/take-off-{Lower(size)}");

    /// <summary>
    /// Several clips are picked at random, without the same one twice in a row, which is the desk's
    /// default mode.
    /// </summary>
    private static SoundEffect Once(SoundEffect channel, params string[] clips) => channel with { Cue = Desk.Value.Cue(clips) };

    private static SoundEffect InTurn(SoundEffect channel, params string[] clips) =>
        channel with { Cue = Desk.Value.Cue(clips, SequenceMode.Sequential) };

    private static SoundEffect Loop(SoundEffect channel, string clip) =>
        channel with { Cue = Desk.Value.Cue([clip], looping: true) };

    /// <summary>
    /// Counts from 1: Takes("interface/click", 3) gives interface/click-1, interface/click-2 and
    /// interface/click-3. The desk knows the set by the first of these, so a name should keep one
    /// count.
    /// </summary>
    private static string[] Takes(string name, int count) => [.. Enumerable.Range(1, count).Select(take => $"{name}-{take}")];

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
