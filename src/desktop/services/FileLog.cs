using System.Globalization;
using System.IO;
using System.Text;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The log in the data folder, bounded in size. Any thread may write to it, and writing never fails. Lines are held in memory for
/// at most <see cref="FlushDelay"/>, so that logging costs a frame no trip to the disk; <see cref="Flush"/> empties them at once.
/// </summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    public const string FileName = "vantrel.log";
    public const int MaxBytes = 512 * 1024;

    public static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(1);

    private const int BufferBytes = 16 * 1024;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _lock = new();
    private readonly DataFolder _files;
    private readonly TimeProvider _clock;
    private readonly ITimer _flushTimer;
    private StreamWriter? _writer;
    private long _length;
    private bool _flushPending;
    private bool _disposed;

    public FileLog(DataFolder files, TimeProvider clock)
    {
        _files = files;
        _clock = clock;
        _flushTimer = clock.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public void Write(LogSeverity severity, string message)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{_clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {severity}: {message}\n");
        lock (_lock)
        {
            try
            {
                var writer = WriterWithRoom();
                writer.Write(line);
                _length += Utf8.GetByteCount(line);
                if (_disposed)
                    writer.Flush();
                else if (!_flushPending)
                    _flushPending = _flushTimer.Change(FlushDelay, Timeout.InfiniteTimeSpan);
            }
            catch (Exception failure) when (DataFolder.IsFailure(failure))
            {
                Abandon();

                // A full disk is no reason to stop playing, and the terminal is the only place left to say so.
                if (severity != LogSeverity.Info)
                    Console.Error.Write(line);
            }
        }
    }

    /// <summary>Puts every line written so far on the disk.</summary>
    public void Flush()
    {
        lock (_lock)
            FlushHeld();
    }

    /// <summary>Flushes and closes the file. A line written later still reaches it, at once.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            FlushHeld();
            Abandon();
        }
        _flushTimer.Dispose();
    }

    private void FlushHeld()
    {
        _flushPending = false;
        try
        {
            _writer?.Flush();
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Abandon();
            Console.Error.WriteLine($"Lines of the log were lost: {failure.Message}");
        }
    }

    // A full file becomes "vantrel.log.1", in place of the one before, so that the two stay bounded.
    private StreamWriter WriterWithRoom()
    {
        var path = _files.FullPath(FileName);
        _writer ??= Open(path);
        if (_length >= MaxBytes)
        {
            var full = _writer;
            _writer = null;
            full.Dispose();
            File.Move(path, path + ".1", overwrite: true);
            _writer = Open(path);
        }
        return _writer;
    }

    private StreamWriter Open(string path)
    {
        _files.CreateFolderFor(FileName);
        var file = new FileStream(path, DataFolder.Private(FileMode.Append, FileShare.ReadWrite | FileShare.Delete));
        _length = file.Length;
        return new StreamWriter(file, Utf8, BufferBytes);
    }

    // What a writer that failed still holds is lost; the next line opens the file afresh.
    private void Abandon()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            // Its buffer could not be written either.
        }
        _writer = null;
    }
}
