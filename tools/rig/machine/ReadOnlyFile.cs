using System.Diagnostics;
using System.IO;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>
/// A file that nobody may change until disposed, not even its mode, and not even the superuser, for whom the mode is no bar.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFile : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;

    private ReadOnlyFile(string path, UnixFileMode mode)
    {
        (_path, _mode) = (path, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, mode);
        if (Environment.IsPrivilegedProcess)
            Attribute('+');
    }

    /// <param name="mode">What the file's mode says while it lasts.</param>
    public static ReadOnlyFile Make(string path, UnixFileMode mode = UnixFileMode.UserRead) => new(path, mode);

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attribute('-');
        File.SetUnixFileMode(_path, _mode);
    }

    private void Attribute(char sign)
    {
        using var change = Process.Start("chattr", [$"{sign}i", _path]);
        change.WaitForExit();
        if (change.ExitCode != 0)
            throw new InvalidOperationException($"chattr could not change {_path}");
    }
}
