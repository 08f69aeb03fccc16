namespace nl.Orvek.Engine;

/// <summary>
/// A file that is written beside its place and takes it on <see cref="Commit"/>. Disposed before that, it leaves no trace.
/// </summary>
public sealed class PendingFile : IDisposable
{
    internal const string Extension = ".pending";

    private readonly string _path;
    private readonly FileStream _stream;
    private bool _committed;

    internal PendingFile(string path)
    {
        _path = path;
        _stream = new FileStream(path + Extension, DataFolder.Private(FileMode.Create, FileShare.None, bufferSize: 0));
    }

    public void Write(ReadOnlySpan<byte> bytes) => _stream.Write(bytes);

    public void Commit()
    {
        _stream.Flush(flushToDisk: true);
        _stream.Dispose();
        File.Move(_path + Extension, _path, overwrite: true);
        _committed = true;
    }

    public void Dispose()
    {
        _stream.Dispose();
        if (!_committed)
            File.Delete(_path + Extension);
    }
}
