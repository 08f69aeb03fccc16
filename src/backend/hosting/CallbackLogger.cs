namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>
/// Hands every log line to the hosting process. Below a warning the framework quotes addresses and malformed headers, which
/// can hold a token, so its lines of lower levels never pass, whatever the settings say.
/// </summary>
internal sealed class CallbackLogger(Action<LogLevel, string> write) : ILoggerProvider
{
    private const string Framework = "Microsoft";

    public ILogger CreateLogger(string categoryName) =>
        new Category(write, categoryName.StartsWith(Framework, StringComparison.Ordinal) ? LogLevel.Warning : LogLevel.Trace);

    public void Dispose()
    {
    }

    private sealed class Category(Action<LogLevel, string> write, LogLevel floor) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= floor && logLevel != LogLevel.None;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel))
                return;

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
    }
}
