using System.Collections.Immutable;

namespace nl.Orvek.Engine;

/// <summary>
/// The folder that holds the player's files. Paths are relative to it, with or without a leading slash, and cannot lead out of
/// it. What the file system refuses is thrown; <see cref="IsFailure"/> tells those exceptions from bugs. The folders and files
/// that it makes are its owner's alone, where the system has such modes.
/// </summary>
public sealed class DataFolder
{
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    // The folders at the top that lie in another place, by name; that place holds a folder of the same name.
    private readonly ImmutableDictionary<string, string> _placedElsewhere;

    public DataFolder(string root)
        : this(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)), ImmutableDictionary<string, string>.Empty)
    {
    }

    private DataFolder(string root, ImmutableDictionary<string, string> placedElsewhere) =>
        (Root, _placedElsewhere) = (root, placedElsewhere);

    public string Root { get; }

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The same folder, but with its folder <paramref name="name"/> kept in <paramref name="place"/>.</summary>
    public DataFolder WithFolderIn(string name, string place) =>
        new(Root, _placedElsewhere.SetItem(name, Path.TrimEndingDirectorySeparator(Path.GetFullPath(place))));

    public string FullPath(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(Root, path));
        if (!Holds(Root, full))
            throw new UnauthorizedAccessException($"\"{path}\" lies outside the data folder.");
        var inside = full[Root.Length..].TrimStart(Path.DirectorySeparatorChar);
        return _placedElsewhere.TryGetValue(inside.Split(Path.DirectorySeparatorChar)[0], out var place)
            ? Path.Join(place, inside)
            : full;
    }

    /// <returns>Null when that full path does not lie in this folder.</returns>
    public string? RelativePath(string fullPath)
    {
        var root = _placedElsewhere.FirstOrDefault(folder => Holds(Path.Join(folder.Value, folder.Key), fullPath)).Value ?? Root;
        return fullPath.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? fullPath[root.Length..] : null;
    }

    public bool Exists(string path) => File.Exists(FullPath(path));

    public bool FolderExists(string path) => Directory.Exists(FullPath(path));

    public long Size(string path) => new FileInfo(FullPath(path)).Length;

    public DateTime CreationTime(string path) =>
        Exists(path) ? File.GetCreationTime(FullPath(path)) : throw new FileNotFoundException($"There is no file \"{path}\".");

    public byte[] Read(string path) => File.ReadAllBytes(FullPath(path));

    public Stream OpenRead(string path) => File.OpenRead(FullPath(path));

    /// <summary>Replaces the file in one step: a crash leaves either the old content or the new.</summary>
    public void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = BeginWrite(path);
        file.Write(content);
        file.Commit();
    }

    /// <summary>The same as <see cref="Write"/>, a piece at a time.</summary>
    public PendingFile BeginWrite(string path) => new(WithFolder(path));

    /// <summary>A journal of lines in that file, of at most about <paramref name="maxBytes"/>.</summary>
    public JournalFile OpenJournal(string path, long maxBytes) => new(this, path, maxBytes);

    public void CreateFolderFor(string path) => WithFolder(path);

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(FullPath(path));
    }

    public void DeleteFolder(string path, bool withContent) => Directory.Delete(FullPath(path), withContent);

    /// <summary>Renames a file that cannot be read, so that nothing overwrites what may be left in it.</summary>
    /// <returns>Its new path.</returns>
    public string KeepAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(FullPath(path), FullPath(aside));
        return aside;
    }

    /// <summary>The paths of the finished files in a folder, oldest first.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(FullPath(folder));
        if (!directory.Exists)
            return [];
        return [.. directory.EnumerateFiles()
            .Where(file => file.Extension != PendingFile.Extension)
            .OrderBy(file => file.LastWriteTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => $"{folder}/{file.Name}")];
    }

    private static bool Holds(string folder, string fullPath) =>
        fullPath == folder || fullPath.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>How to open a file that may be made, so that only its owner can read it.</summary>
    public static FileStreamOptions Private(FileMode mode, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = PrivateFile;
        return options;
    }

    /// <returns>The full path, with the folder that holds it made.</returns>
    internal string WithFolder(string path)
    {
        var full = FullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, PrivateFolder);
        return full;
    }
}
