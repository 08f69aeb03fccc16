namespace nl.Orvek.Vantrel.Audio;

/// <summary>What sounds: one clip of each group, together.</summary>
public sealed class AudioCueSO(params AudioClipsGroup[] audioClipGroups)
{
    private readonly AudioClipsGroup[] _audioClipGroups = audioClipGroups;

    /// <summary>The clips repeat until their channel is stopped.</summary>
    public bool Looping { get; init; }

    /// <returns>No clips at all when a group is empty.</returns>
    public SoundClip[] GetClips()
    {
        SoundClip[] clips = [.. _audioClipGroups.Select(group => group.GetNextClip()).OfType<SoundClip>()];
        return clips.Length == _audioClipGroups.Length ? clips : [];
    }
}
