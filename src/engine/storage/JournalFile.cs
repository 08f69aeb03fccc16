namespace nl.Orvek.Engine;

/// <summary>
/// A journal in the data folder, kept open so that adding a line costs no allocation. Each line goes to the file in one write.
/// A full journal becomes "name.1", in place of the one before, so the two stay bounded. After a failure the next line opens
/// the file again.
/// </summary>
public sealed class JournalFile(DataFolder files, string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;

    /// <summary>Adds a line, which must end in a line feed.</summary>
    public void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            var stream = StreamWithRoom();
            stream.Write(line);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream StreamWithRoom()
    {
        if (_stream is { } open && open.Position < maxBytes)
            return open;
        Dispose();
        var full = files.WithFolder(path);
        var file = new FileInfo(full);
        if (file.Exists && file.Length >= maxBytes)
            File.Move(full, full + ".1", overwrite: true);
        // One write of each whole line, so a buffer would only be copied through.
        return _stream = new FileStream(full, DataFolder.Private(FileMode.Append, bufferSize: 0));
    }
}
