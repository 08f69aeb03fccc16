using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using nl.Orvek.Vantrel.Backend;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The backend inside the program, for a player who has no server. Its address is known at once, so the game can send to it
/// before it has started; if it never does, the game is simply offline.
/// </summary>
internal sealed class BuiltInBackend : IDisposable
{
    public const string Folder = "backend";
    private const int KeyLength = 48;

    private readonly LoopbackListener _listener = new();
    private readonly string _clientId = RandomNumberGenerator.GetHexString(KeyLength);
    private readonly string _clientSecret = RandomNumberGenerator.GetHexString(KeyLength);
    private readonly DataFolder _files;
    private readonly ILogSink _log;
    private Task<BackendServer?>? _server;

    private BuiltInBackend(DataFolder files, ILogSink log) => (_files, _log) = (files, log);

    /// <returns>Null on a machine that allows no listening socket.</returns>
    public static BuiltInBackend? Bind(DataFolder files, ILogSink log)
    {
        try
        {
            return new BuiltInBackend(files, log);
        }
        catch (SocketException failure)
        {
            log.Write(LogSeverity.Warning, $"The built-in backend has no port: {failure.Message}");
            return null;
        }
    }

    /// <summary>The same settings, pointed at this backend.</summary>
    public GameSettings Serving(GameSettings settings) => settings with
    {
        BackendUrl = _listener.Address.GetLeftPart(UriPartial.Authority),
        ClientId = _clientId,
        ClientSecret = _clientSecret,
    };

    public void Start() => _server = Task.Run(StartAsync);

    public void Dispose()
    {
        _server?.Result?.DisposeAsync().AsTask().Wait();
        _listener.Dispose();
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
        try
        {
            return await BackendServer.StartAsync(new BackendOptions
            {
                DataDirectory = _files.FullPath(Folder),
                ClientId = _clientId,
                ClientSecret = _clientSecret,
                Listener = _listener,
                Log = (level, line) => _log.Write(SeverityOf(level), $"Backend: {line}"),
                LoggingSettings = QuietRequests,
            });
        }
        catch (Exception failure)
        {
            _log.Write(LogSeverity.Error, $"The built-in backend did not start: {failure}");
            return null;
        }
    }
}
