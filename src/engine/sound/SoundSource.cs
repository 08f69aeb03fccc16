namespace nl.Orvek.Engine;

/// <summary>Plays one clip at a time, whatever the time scale. It stops when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    // The voice before the last, which the mixer may have let go of by the next start.
    private Voice? _spare;

    public SoundClip? Clip { get; set; }

    /// <summary>Without one the source goes straight to the master.</summary>
    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    public SoundSpace Space { get; } = new();
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPaused => _voice is { IsOver: false, IsPaused: true };
    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>How far into the clip it is.</summary>
    public float Seconds => _voice is { IsOver: false } ? (float)_voice.Seconds : 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        var spare = _spare;
        _spare = _voice ?? _spare;
        _voice = Clip is null || !Node.IsActive ? null : Mixer.Start(this, Clip, spare);
    }

    public void Stop() => _voice?.IsOver = true;

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
