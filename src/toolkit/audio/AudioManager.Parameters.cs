/*
 * Applies text settings to a sound source, one pair at a time in the order the dictionary gives
 * them. Apply picks the target by key: the source, its node, its AudioController or its
 * MixingHints. PlayBGM calls this after playback has been set up, so a setting given here replaces
 * what Play chose.
 */
using nl.Orvek.Audio.Objects;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Audio;

// Playback settings that are given as text.
public sealed partial class AudioManager
{
    /// <summary>Case does not matter. An unknown key is ignored; a value that cannot be read is logged and skipped.</summary>
    public static void ParseParameters(SoundSource? source, IReadOnlyDictionary<string, string>? parameters)
    {
        if (source is null || parameters is null)
            return;
        foreach (var (key, value) in parameters)
        {
            // The try is inside the loop so that one bad value does not keep the later pairs from
            // being applied.
            try
            {
                Apply(source, key.ToLowerInvariant(), value.ToLowerInvariant());
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                Log.Error($"Invalid parameter {value} for {key}");
            }
        }
    }

    private static void Apply(SoundSource source, string key, string value)
    {
        // Anything but "true" counts as false, so "1" or "yes" turns a switch off without a log
        // entry.
        var flag = value == "true";
        switch (key)
        {
            case "is bgm": Controller("is bgm")?.SetHandleBGM(flag); break;
            case "muted" or "mute": Mute(); break;
            case "rotation": source.Node.Rotation = Rotations.FromEuler(Vector()); break;
            case "position": source.Node.Position = Vector(); break;
            case "stereo pan": source.Pan = Number(); break;
            case "pitch": source.Pitch = Number(); break;
            case "loop": source.Loop = flag; break;
            case "play on awake": source.PlaysWhenEnabled = flag; break;
            case "spatial blend": source.Space.Blend = Number(); break;
            // Takes the member's number; a name fails to parse and is logged.
            case "volume rolloff": source.Space.Rolloff = (SoundRolloff)int.Parse(value); break;
            case "spread": source.Space.Spread = Number(); break;
            case "min distance": source.Space.MinDistance = Number(); break;
            case "max distance": source.Space.MaxDistance = Number(); break;
            case "priority": Hints().Priority = int.Parse(value); break;
            case "doppler level": Hints().DopplerLevel = Number(); break;
            case "reverb zone mix": Hints().ReverbZoneMix = Number(); break;
            case "bypass effects": Hints().BypassEffects = flag; break;
            case "bypass listener effects": Hints().BypassListenerEffects = flag; break;
            case "bypass reverb zones": Hints().BypassReverbZones = flag; break;
        }

        // TryParse also accepts texts for infinity and NaN, so those are turned away here, and the
        // caller logs them like unreadable text.
        float Number() => float.TryParse(value, out var number) && float.IsFinite(number) ? number : throw new FormatException();

        Vector3 Vector() => OrvekText.TryParseVector(value, out var vector) ? vector : throw new FormatException();

        // The component is added by the first hint, so a source without hints goes without it.
        MixingHints Hints() => source.Node.AddComponentIfNotExists<MixingHints>();

        // Unlike Hints, this adds nothing: it logs the missing controller and returns null, and
        // the setting is skipped.
        AudioController? Controller(string parameter)
        {
            var controller = source.Node.Find<AudioController>();
            if (controller is null)
                Log.Error($"Missing AudioController component to set the {parameter} parameter");
            return controller;
        }

        void Mute()
        {
            if (Controller("mute") is not { } controller)
                return;
            // Must come before RenewMute, which reads the controller's new state and, on unmuting,
            // works the volume out again.
            controller.SetMute(flag, fade: false);
            RenewMute(source);
        }
    }
}
