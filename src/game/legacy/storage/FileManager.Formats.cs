/*
 * Saves and loads texts, pictures and sounds by turning them into bytes and back. Each public save
 * encodes its content and passes it to Save, and each load hands its decoder to Load, so storage
 * checks, logging and result states live in those two. Only local storage is carried out; another
 * type is logged and reported as REQUEST_FAILED. It all happens within the call, so a callback has
 * run by the time the method returns.
 */
using System.Text;
using nl.Orvek.Storage.Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using Saved = System.Action<nl.Orvek.Utils.Containers.CallBackResponse<bool>>;

namespace nl.Orvek.Storage;

// Texts, pictures and sounds, in the same formats as the newer store's. Every call makes exactly one report.
public sealed partial class FileManager
{
    private const StorageTypes LocalStorage = StorageTypes.LOCAL;
    /// <summary>
    /// Each loaded clip gets this same name, so the name cannot tell two clips apart.
    /// </summary>
    private const string LoadedClipName = "lastLoadedClip";

    /// <summary>
    /// GetBytes writes no byte order mark, so the reader must be told the encoding unless it is
    /// UTF-8.
    /// </summary>
    public void SaveTextFile(StorageTypes storageType, string path, string text, Encoding encoding, Saved? callback = null) =>
        Save(storageType, path, encoding.GetBytes(text), "text files", callback);

    public void SaveTexure2D(StorageTypes storageType, string path, Bitmap texture, Saved? callback = null) =>
        Save(storageType, path, TextureFile.Encode(texture), "2D textures", callback);

    public void SaveAudioClip(StorageTypes storageType, string path, SoundClip clip, Saved? callback = null) =>
        Save(storageType, path, AudioClipFile.Encode(clip), "audio clip", callback);

    /// <summary>
    /// The callback runs after Load has returned, outside its try block, so an exception it throws
    /// is not taken for a decoding failure.
    /// </summary>
    public void LoadTextFile(
        StorageTypes storageType, string path, Encoding? encoding, Action<CallBackResponse<string>> callback) =>
        callback(Load(storageType, path, (encoding ?? Encoding.UTF8).GetString));

    public void LoadTexture2D(StorageTypes storageType, string path, Action<CallBackResponse<Bitmap>> callback) =>
        callback(Load(storageType, path, TextureFile.Decode));

    public void LoadAudioClip(StorageTypes storageType, string path, Action<CallBackResponse<SoundClip>> callback) =>
        callback(Load(storageType, path, bytes => AudioClipFile.Decode(LoadedClipName, bytes)));

    /// <summary>
    /// The content is already encoded when the storage type is checked, so an encoder that throws
    /// does so for remote storage too.
    /// </summary>
    private void Save(StorageTypes storageType, string path, byte[] bytes, string kind, Saved? callback)
    {
        if (storageType == LocalStorage)
        {
            SaveFile(path, bytes, callback);
            return;
        }
        Complain($"Remote save for {kind} not implemented yet.");
        callback?.Invoke(new(LoadingState.REQUEST_FAILED));
    }

    /// <summary>
    /// The file is written with or without a callback. Without one, the method returns before the
    /// outcome is logged.
    /// </summary>
    private void SaveFile(string path, byte[] bytes, Saved? callback)
    {
        Inform($"Parsing parameters to save {NameOf(path)} to {path} on {LocalStorage} storage.");
        Inform($"Saving {NameOf(path)} to {path} on {LocalStorage} storage.");
        var failure = SaveToLocal(path, bytes);
        if (callback is null)
            return;
        if (failure == "")
            Inform($"File {NameOf(path)} saved to {path} on {LocalStorage} storage");
        else
            Complain($"Impossible to save file {NameOf(path)} on {LocalStorage} storage to {path}", failure);
        callback(failure == "" ? new(LoadingState.FINISHED, true) : new(LoadingState.REQUEST_FAILED));
    }

    /// <summary>
    /// Each failing stage has its own state: REQUEST_FAILED for the storage type,
    /// INPUT_PARSING_FAILED for reading, OUTPUT_PARSING_FAILED for decoding.
    /// </summary>
    private CallBackResponse<T> Load<T>(StorageTypes storageType, string path, Func<byte[], T> decode)
    {
        if (storageType != LocalStorage)
        {
            Complain("Remote loading not implemented yet");
            return new(LoadingState.REQUEST_FAILED);
        }
        // Null covers a missing file as well as one that could not be read; LoadFromLocal logs the
        // cause of the second. An empty file is not null and goes on to the decoder.
        if (LoadFromLocal(path) is not { } bytes)
        {
            Complain($"Impossible to load file {NameOf(path)} at path {path} because it does not exist");
            return new(LoadingState.INPUT_PARSING_FAILED);
        }
        Inform($"Data bytes of {NameOf(path)} from {LocalStorage} storage succesfully loaded");
        // Only ArgumentException and its subtypes become a failed response; others reach the
        // caller. A new decoder must therefore signal bad data with that type.
        try
        {
            var content = decode(bytes);
            Inform($"Succesfully parsed {NameOf(path)} from {LocalStorage} storage");
            return new(LoadingState.FINISHED, content);
        }
        catch (ArgumentException exception)
        {
            // Only an encoding set to throw on bad bytes gets here. Encoding.UTF8, the default,
            // puts in replacement characters instead.
            if (exception is DecoderFallbackException)
                Complain("Impossible to load content of of text file", exception.Message);
            Complain($"Impossible to parse data from {NameOf(path)} on {LocalStorage} storage");
            return new(LoadingState.OUTPUT_PARSING_FAILED);
        }
    }
}
