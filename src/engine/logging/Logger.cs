namespace nl.Orvek.Engine;

/// <summary>The log of a run. A line's context is the object that it is about, and is shown beside it.</summary>
public sealed class Logger(ILogSink sink)
{
    /// <summary>Raised for every exception that the engine caught on the game's behalf. Tests fail on it.</summary>
    public event Action<Exception>? ExceptionCaught;

    public void Info(string? message, object? context = null) => Write(LogSeverity.Info, message, context);

    public void Warning(string? message, object? context = null) => Write(LogSeverity.Warning, message, context);

    public void Error(string? message, object? context = null) => Write(LogSeverity.Error, message, context);

    public void Write(LogSeverity severity, string? message, object? context = null) =>
        sink.Write(severity, context is null ? message ?? "" : $"{message} [{context}]");

    internal void Caught(Exception exception, object? context = null)
    {
        Error(exception.ToString(), context);
        ExceptionCaught?.Invoke(exception);
    }
}
