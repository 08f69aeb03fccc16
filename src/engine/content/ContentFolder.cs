using System.Collections.Concurrent;
using System.Text.Json;

namespace nl.Orvek.Engine;

/// <summary>
/// The read-only files that ship with the game. Pictures and sounds never change, so they are loaded once and may be shared by
/// any number of runs. A mistake is reported as a <see cref="ContentException"/> that names its place.
/// </summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<string, Picture> _pictures = new();
    private readonly ConcurrentDictionary<string, SoundClip> _sounds = new();

    public bool Exists(string path) => File.Exists(Path.Join(root, path));

    public bool HasPicture(string name) => Exists(PicturePath(name));

    /// <summary>A picture by its name below "pictures", such as "icons/play".</summary>
    public Picture Picture(string name) => _pictures.GetOrAdd(name, key => new Picture(key, Locate(PicturePath(key))));

    /// <summary>A sound by its name below "sounds", such as "interface/click".</summary>
    public SoundClip Sound(string name) => _sounds.GetOrAdd(name, key => WaveFile.Open(key, Locate($"sounds/{key}.wav")));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>
    /// Reads strictly: an unknown, doubled or missing required member is a mistake. See <see cref="ContentJson"/>.
    /// </summary>
    public T ReadJson<T>(string path, JsonSerializerOptions? options = null) =>
        ContentJson.Parse<T>(path, ReadText(path), options);

    /// <summary>The paths of all files in a folder and below it, in order of name.</summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. Directory.EnumerateFiles(Path.Join(root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <summary>
    /// Parses the pictures of these groups on another thread, in this order, so that their first use does not stall a frame.
    /// </summary>
    public void PreparePictures(params string[] groups) => Task.Run(() =>
    {
        foreach (var path in groups.SelectMany(group => List($"pictures/{group}")))
            _ = Picture(Path.ChangeExtension(path["pictures/".Length..], null)).Drawing;
    });

    private static string PicturePath(string name) => $"pictures/{name}.svg";

    private string Locate(string path) => Exists(path) ? Path.Join(root, path) : throw new ContentException(path, "no such file");
}
