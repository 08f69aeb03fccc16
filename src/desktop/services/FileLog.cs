using System.Globalization;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The log in the data folder, bounded in size. Any thread may write to it, and writing never fails.</summary>
internal sealed class FileLog(DataFolder files, TimeProvider clock) : ILogSink
{
    public const string FileName = "vantrel.log";
    public const int MaxBytes = 512 * 1024;

    private readonly Lock _lock = new();

    public void Write(LogSeverity severity, string message)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {severity}: {message}");
        try
        {
            lock (_lock)
                files.AppendLine(FileName, line, MaxBytes);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            // A full disk is no reason to stop playing, and the terminal is the only place left to say so.
            if (severity != LogSeverity.Info)
                Console.Error.WriteLine(line);
        }
    }
}
