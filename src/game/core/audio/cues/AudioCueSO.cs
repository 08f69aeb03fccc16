namespace nl.Orvek.Vantrel.Audio;

/// <summary>What sounds: one clip of each group, together.</summary>
public sealed class AudioCueSO(params AudioClipsGroup[] audioClipGroups)
{
    private readonly AudioClipsGroup[] _audioClipGroups = audioClipGroups;
    private readonly SoundClip[] _clips = new SoundClip[audioClipGroups.Length];

    /// <summary>The clips repeat until their channel is stopped.</summary>
    public bool Looping { get; init; }

    /// <returns>
    /// No clips at all when a group is empty. The span is this cue's own, so it holds only until the next call.
    /// </returns>
    public ReadOnlySpan<SoundClip> GetClips()
    {
        var isWhole = true;
        for (var i = 0; i < _audioClipGroups.Length; i++)
        {
            // Every group draws its clip, so that the numbers drawn do not depend on which group is empty.
            if (_audioClipGroups[i].GetNextClip() is { } clip)
                _clips[i] = clip;
            else
                isWhole = false;
        }
        return isWhole ? _clips : [];
    }
}
