namespace nl.Orvek.Engine;

/// <summary>
/// One playing of a clip. The game's thread owns what the game can see, so that is the same with and without a sound device; it
/// hands the output a copy once a frame. The output glides to each new gain, so nothing clicks, not even a stop. Once the mixer
/// has dropped it, its source may start it again, so that a sound costs no allocation.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip)
{
    private const float GainStepPerFrame = 1 / (0.01f * SoundMixer.SampleRate);

    private SoundClip _clip = clip;

    private Vector2? _gain;
    private Vector2 _targetGain;
    private double _cursor;
    private double _speed;
    private bool _loops;
    private bool _halted;

    public SoundClip Clip => _clip;

    /// <summary>Set by the mixer when the voice has left it.</summary>
    public bool IsDropped { get; set; }
    public bool IsOver { get; set; }
    public bool IsPaused { get; set; }
    public double Seconds { get; private set; }

    /// <summary>The clip ran to its end. The output, which lags a little, is left to finish it.</summary>
    private bool RanOut { get; set; }

    private bool IsAudible => _gain is { } gain && (!_halted || gain != Vector2.Zero) && (_loops || _cursor < _clip.Frames);

    public bool CanBeDropped(bool hasOutput) => IsOver && !(hasOutput && IsAudible);

    /// <summary>Makes a dropped voice a new playing of that clip.</summary>
    public Voice Restart(SoundClip newClip)
    {
        (_clip, _gain, _targetGain, _cursor, _speed, _loops, _halted) = (newClip, null, default, 0, 0, false, false);
        (IsOver, IsPaused, Seconds, RanOut, IsDropped) = (false, false, 0, false, false);
        return this;
    }

    /// <returns>Whether the gain that the output glides to has changed.</returns>
    public bool Advance(double elapsed)
    {
        var was = _targetGain;
        _halted = IsPaused || (IsOver && !RanOut);
        if (_halted)
            _targetGain = Vector2.Zero;
        if (IsOver || IsPaused)
            return _targetGain != was;

        var level = source.Mute ? 0 : Maths.Clamp01(source.Volume) * (source.Group ?? Mixer.Master).Gain;
        var (reach, pan) = source.Space.Hear(source.Node, source.Pan);
        _targetGain = level * reach * new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan));
        _speed = (double)MathF.Max(source.Pitch, 0) * _clip.SampleRate / SoundMixer.SampleRate;
        _loops = source.Loop && _clip.Frames > 0;
        if (_gain is null)
            _gain = _targetGain;
        else
            Seconds += elapsed * source.Pitch;

        if (_loops)
            Seconds %= _clip.Seconds;
        else if (Seconds >= _clip.Seconds)
            IsOver = RanOut = true;
        return _targetGain != was;
    }

    /// <summary>Adds this voice to a block of the output, on the output's thread.</summary>
    public void MixInto(Span<Vector2> output)
    {
        if (!IsAudible)
            return;
        var samples = _clip.Samples;
        var (gain, step) = (_gain!.Value, new Vector2(GainStepPerFrame));
        for (var i = 0; i < output.Length && _cursor < _clip.Frames && !(_halted && gain == Vector2.Zero); i++)
        {
            var frame = (int)_cursor;
            var next = frame + 1 < _clip.Frames ? frame + 1 : _loops ? 0 : frame;
            gain += Vector2.Clamp(_targetGain - gain, -step, step);
            output[i] += gain * Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, next), (float)(_cursor - frame));
            _cursor += _speed;
            if (_loops && _cursor >= _clip.Frames)
                _cursor %= _clip.Frames;
        }
        _gain = gain;
    }

    private Vector2 FrameAt(ReadOnlySpan<float> samples, int frame) =>
        _clip.Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[(frame * _clip.Channels)..]);
}
