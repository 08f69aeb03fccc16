using nl.Orvek.Audio.Objects;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.Audio;

/// <summary>
/// A simple player of one music track and any number of effects, each named by its path among the sounds. The music sounds from
/// this node, and every effect from a child that lives as long as its clip.
/// </summary>
public sealed partial class AudioManager : SingletonBehaviour<AudioManager>
{
    private static readonly Func<Node> sfxPrefab = () => new Node("SFX Prefab") { new SoundSource(), new AudioController() };

    private AudioController BgmController =>
        field ??= Node.AddComponentIfNotExists<SoundSource>().Node.AddComponentIfNotExists<AudioController>();

    /// <summary>An empty name stops the music.</summary>
    /// <returns>The music's source; null when there is no such sound.</returns>
    public static SoundSource? PlayBGM(string? a_fileName, float a_volume, IReadOnlyDictionary<string, string>? a_params = null)
    {
        var source = string.IsNullOrEmpty(a_fileName) ? StopBGM() : Play(Instance.BgmController, Load(a_fileName), a_volume);
        ParseParameters(source, a_params);
        return source;
    }

    public static SoundSource StopBGM()
    {
        var source = Instance.BgmController.audioSource;
        source.Stop();
        return source;
    }

    public static SoundSource ResumeBGM()
    {
        var source = Instance.BgmController.audioSource;
        if (source.IsPaused)
            source.Resume();
        else
            source.Play();
        return source;
    }

    public static void FadeInBGM(float a_duration)
    {
        if (!Instance.BgmController.audioSource.IsPlaying)
            ResumeBGM();
        Instance.BgmController.FadeIn(a_duration);
    }

    /// <summary>The music plays on in silence.</summary>
    public static void FadeOutBGM(float a_duration) => Instance.BgmController.FadeOut(a_duration);

    /// <returns>The effect's source; null when there is no such sound.</returns>
    public static SoundSource? PlaySFX(string? a_fileName, float a_volume)
    {
        if (string.IsNullOrEmpty(a_fileName) || Load(a_fileName) is not { } clip)
            return null;
        var effect = Instance.Node.Add(sfxPrefab()).Get<AudioController>();
        effect.Node.Name = clip.Name;
        effect.StartRoutine(DestroyAfter(effect.Node, clip.Seconds));
        return Play(effect, clip, a_volume);
    }

    /// <summary>Plays an effect that is heard from a place in the world.</summary>
    public static SoundSource? PlaySFX(string? a_fileName, Vector3 a_position, float a_volume)
    {
        var source = PlaySFX(a_fileName, a_volume);
        source?.Space.Blend = 1;
        source?.Node.Position = a_position;
        return source;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BgmController.SetHandleBGM(true);
    }

    private static SoundClip? Load(string name)
    {
        try
        {
            return Assets.Sound(name);
        }
        catch (ContentException)
        {
            Log.Error($"Could not load audio file at path 'Resources/{name}'");
            return null;
        }
    }

    private static SoundSource? Play(AudioController controller, SoundClip? clip, float volume)
    {
        var source = controller.audioSource;
        source.Stop();
        source.Clip = clip;
        if (clip is null)
            return null;
        controller.SetVolume(volume);
        (source.Volume, source.Mute) = (controller.Volume, controller.IsMuted);
        source.Play();
        return source;
    }

    // Sound keeps its pace at any time scale.
    private static IEnumerator<Wait> DestroyAfter(Node node, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        node.Destroy();
    }
}
