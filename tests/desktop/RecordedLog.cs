using System.Diagnostics;

namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>A log that keeps what is written to it, on any thread, and lets a test wait for a line.</summary>
internal sealed class RecordedLog : ILogSink
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    public void Write(LogSeverity severity, string message)
    {
        lock (_lines)
        {
            _lines.Add(message);
            Monitor.PulseAll(_lines);
        }
    }

    /// <summary>Blocks until a line holds the text.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitFor(string text, TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        lock (_lines)
        {
            while (!_lines.Exists(line => line.Contains(text, StringComparison.Ordinal)))
            {
                var left = limit - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(_lines, left))
                    return false;
            }
        }
        return true;
    }
}
