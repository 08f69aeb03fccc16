/*
 * Checks the save, load and delete calls of FileManager, which name their storage on each call. No
 * frame is stepped here, so the callbacks have to run within the calls themselves, and the lists
 * they fill are read straight afterwards.
 */
using System.Text;
using nl.Orvek.Storage;
using nl.Orvek.Storage.Enums;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FirstFileStoreTests
{
    private const StorageTypes Local = StorageTypes.LOCAL;

    [Fact]
    public void What_is_saved_comes_back_as_it_was_until_it_is_deleted()
    {
        using var rig = new Rig();
        var store = FileManager.Instance;
        List<object?> loaded = [];
        store.SaveTextFile(Local, "/a/b.txt", "Zürich", Encoding.UTF8);
        store.SaveTexure2D(Local, "/picture", new Bitmap(1, 1, [255, 0, 0, 255]));
        store.SaveAudioClip(Local, "/clip", new SoundClip("clip", channels: 1, sampleRate: 8000, [0.25f, -0.5f]));

        // A null encoding must still bring back the "ü" that was saved as UTF-8.
        store.LoadTextFile(Local, "/a/b.txt", encoding: null, response => loaded.Add(response.Data));
        store.LoadTexture2D(Local, "/picture", response => loaded.Add(response.Data?[0, 0]));
        store.LoadAudioClip(Local, "/clip", response => loaded.Add(response.Data?.Samples[1]));
        // A text is no picture, so this load has to end in a parsing failure and not in an
        // exception.
        store.LoadTexture2D(Local, "/a/b.txt", response => loaded.Add(response.LoadingState));

        Assert.Equal(["Zürich", Color.Red, -0.5f, LoadingState.OUTPUT_PARSING_FAILED], loaded);
        Assert.Equal((true, false), (store.DeleteAt("/clip", Local), store.DeleteAt("/clip", Local)));
    }

    /// <summary>
    /// Saving fails with REQUEST_FAILED in each case, but loading tells them apart: a remote
    /// storage is a failed request, while a path that leaves the storage or runs through a plain
    /// file is bad input.
    /// </summary>
    [Theory]
    [InlineData(StorageTypes.REMOTE, "/x.txt", LoadingState.REQUEST_FAILED)]
    [InlineData(Local, "/../x.txt", LoadingState.INPUT_PARSING_FAILED)]
    [InlineData(Local, "/file/x.txt", LoadingState.INPUT_PARSING_FAILED)]
    public void What_cannot_be_saved_or_loaded_is_reported_as_a_failure(StorageTypes storage, string path, LoadingState loading)
    {
        using var rig = new Rig();
        Files.Write("file", [1]);
        List<LoadingState> heard = [];

        FileManager.Instance.SaveTextFile(storage, path, "text", Encoding.UTF8, response => heard.Add(response.LoadingState));
        FileManager.Instance.LoadTextFile(storage, path, Encoding.UTF8, response => heard.Add(response.LoadingState));

        Assert.Equal([LoadingState.REQUEST_FAILED, loading], heard);
    }
}
