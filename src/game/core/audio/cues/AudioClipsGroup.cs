namespace nl.Orvek.Vantrel.Audio;

/// <summary>Variants of one sound, of which one is chosen each time it plays.</summary>
public sealed class AudioClipsGroup(
    IReadOnlyList<SoundClip> audioClips,
    AudioClipsGroup.SequenceMode sequenceMode = AudioClipsGroup.SequenceMode.RandomNoImmediateRepeat)
{
    private const int None = -1;

    private readonly IReadOnlyList<SoundClip> _audioClips = audioClips;
    private readonly SequenceMode _sequenceMode = sequenceMode;
    private int _lastClipPlayed = None;

    public enum SequenceMode
    {
        Random,
        RandomNoImmediateRepeat,
        Sequential,
    }

    /// <returns>Null for a group without clips.</returns>
    public SoundClip? GetNextClip()
    {
        var count = _audioClips.Count;
        if (count <= 1)
            return count == 0 ? null : _audioClips[0];

        // One draw each time, never a retry: what was heard before a level must not shift the numbers that its seed gives.
        _lastClipPlayed = _sequenceMode switch
        {
            SequenceMode.Sequential => (_lastClipPlayed + 1) % count,
            SequenceMode.RandomNoImmediateRepeat when _lastClipPlayed != None => (_lastClipPlayed + Rng.Range(1, count)) % count,
            _ => Rng.Range(0, count),
        };
        return _audioClips[_lastClipPlayed];
    }
}
