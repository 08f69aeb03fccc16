using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using nl.Orvek.Vantrel.Backend;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The backend inside the program, for a player who has no server. Its address is known at once, so the game can send to it
/// before it has started; until it does, the game is simply offline. One that cannot start, on a full disk for instance, is
/// tried again now and then for the rest of the session.
/// </summary>
internal sealed class BuiltInBackend : IDisposable
{
    public const string Folder = "backend";
    private const int KeyLength = 48;
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly string _clientId = RandomNumberGenerator.GetHexString(KeyLength);
    private readonly string _clientSecret = RandomNumberGenerator.GetHexString(KeyLength);
    private readonly DataFolder _files;
    private readonly ILogSink _log;
    private readonly TimeProvider _clock;
    private readonly Uri _address;
    private readonly CancellationTokenSource _stop = new();
    private LoopbackListener? _listener;
    private Task<BackendServer?>? _server;

    private BuiltInBackend(DataFolder files, ILogSink log, TimeProvider clock)
    {
        (_files, _log, _clock) = (files, log, clock);
        _listener = new LoopbackListener();
        _address = _listener.Address;
    }

    /// <param name="clock">Times the tries after a failed start.</param>
    /// <returns>Null on a machine that allows no listening socket.</returns>
    public static BuiltInBackend? Bind(DataFolder files, ILogSink log, TimeProvider clock)
    {
        try
        {
            return new BuiltInBackend(files, log, clock);
        }
        catch (SocketException failure)
        {
            log.Write(LogSeverity.Warning, $"The built-in backend has no port: {failure.Message}");
            return null;
        }
    }

    /// <summary>The same settings, pointed at this backend, whose port changes from run to run.</summary>
    public GameSettings Serving(GameSettings settings) => settings with
    {
        BackendUrl = _address.GetLeftPart(UriPartial.Authority),
        ClientId = _clientId,
        ClientSecret = _clientSecret,
        SignInScope = "",
    };

    public void Start() => _server = Task.Run(StartAsync);

    public void Dispose()
    {
        _stop.Cancel();
        _server?.Result?.DisposeAsync().AsTask().Wait();
        _listener?.Dispose();
        _stop.Dispose();
    }

    // The game checks every two seconds that its backend is there; a line for each request would bury the rest of its log.
    private static readonly IConfiguration QuietRequests =
        new ConfigurationBuilder().AddInMemoryCollection([KeyValuePair.Create("LogLevel:Requests", (string?)"Warning")]).Build();

    private static LogSeverity SeverityOf(LogLevel level) => level switch
    {
        >= LogLevel.Error => LogSeverity.Error,
        LogLevel.Warning => LogSeverity.Warning,
        _ => LogSeverity.Info,
    };

    private async Task<BackendServer?> StartAsync()
    {
        var wait = FirstRetry;
        for (var tries = 1; !_stop.IsCancellationRequested; tries++)
        {
            try
            {
                _listener ??= new LoopbackListener(_address.Port);
                var server = await BackendServer.StartAsync(Options(_listener));
                if (tries > 1)
                    _log.Write(LogSeverity.Info, $"The built-in backend has started at try {tries}.");
                return server;
            }
            catch (Exception failure)
            {
                // The server closes the port that it could not take over.
                _listener = null;
                if (tries == 1)
                {
                    _log.Write(LogSeverity.Error,
                        $"The built-in backend did not start, and is tried again now and then: {failure.GetBaseException().Message}");
                }
            }
            await Task.Delay(wait, _clock, _stop.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            wait = TimeSpan.FromTicks(Math.Min(2 * wait.Ticks, LongestWait.Ticks));
        }
        return null;
    }

    private BackendOptions Options(LoopbackListener listener) => new()
    {
        DataDirectory = _files.FullPath(Folder),
        ClientId = _clientId,
        ClientSecret = _clientSecret,
        Listener = listener,
        Log = (level, line) => _log.Write(SeverityOf(level), $"Backend: {line}"),
        LoggingSettings = QuietRequests,
    };
}
