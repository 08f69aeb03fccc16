using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>
/// Mixes everything that plays to stereo. The sound device pulls from it on its own thread, so a slow frame leaves no gap.
/// </summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Above this level the output is bent towards full scale instead of being cut off at it.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, MixerGroup> _groups = [];

    /// <summary>Raised for every clip that starts.</summary>
    public Signal<SoundClip> ClipStarted { get; } = new();

    public MixerGroup Master { get; } = new(parent: null);

    /// <summary>Set by the host when it is going to call <see cref="Render"/>.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The clips that are playing and not paused, whatever their volume.</summary>
    public IEnumerable<SoundClip> Playing => _voices.Where(voice => !voice.IsOver && !voice.IsPaused).Select(voice => voice.Clip);

    internal bool IsSuspended { get; set; }

    /// <summary>Whether a sound grew louder or softer, or moved, in the last frame: a fade, heard as steps if frames came slower.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>
    /// Makes a group that <see cref="Find"/> knows by that name, below the master unless another parent is given.
    /// </summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null) => _groups[name] = new MixerGroup(parent ?? Master);

    public MixerGroup? Find(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Fills a block with interleaved stereo. This is the one method that may be called from another thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <param name="dropped">A voice of this source that has left the mixer, to be used again.</param>
    internal Voice Start(SoundSource source, SoundClip clip, Voice? dropped)
    {
        // Reading the file here keeps the output's thread from ever waiting for a disk.
        if (HasOutput)
            _ = clip.Samples;
        var voice = dropped is { IsDropped: true } ? dropped.Restart(clip) : new Voice(source, clip);
        lock (_lock)
            _voices.Add(voice);
        ClipStarted.Invoke(clip);
        return voice;
    }

    internal void Advance(double elapsed)
    {
        lock (_lock)
        {
            IsChanging = false;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                IsChanging |= _voices[i].Advance(elapsed);
                if (!_voices[i].CanBeDropped(HasOutput))
                    continue;
                _voices[i].IsDropped = true;
                _voices.RemoveAt(i);
            }
        }
    }
}
