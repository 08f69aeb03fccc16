namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>Hands every log line to the hosting process.</summary>
internal sealed class CallbackLogger(Action<LogLevel, string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = formatter(state, exception);
        try
        {
            write(logLevel, exception is null ? message : $"{message}: {exception}");
        }
        catch (IOException)
        {
            // The log may be on the very disk whose being full it reports. The request still deserves its answer.
        }
    }

    public void Dispose()
    {
    }
}
