/*
 * Registers the stores and services as singletons, so that requests share one of each, then stacks
 * the middleware and maps the endpoints of each area. The order of the middleware matters: each
 * wraps those added after it, and some rely on what an earlier one has left in the context. Build
 * returns the application without starting it, which is left to the caller.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Http;
using nl.Orvek.Vantrel.Backend.Profiles;
using nl.Orvek.Vantrel.Backend.Scores;
using nl.Orvek.Vantrel.Backend.Statistics;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>Puts the web application together from an empty host, so that only the options decide how it behaves.</summary>
internal static class ServiceBuilder
{
    /// <summary>
    /// The longest that a stop waits for requests under way.
    /// </summary>
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    public static WebApplication Build(BackendOptions options)
    {
        // The empty builder brings no configuration sources, logging, routing or server, so
        // whatever the application needs of these is added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(ServiceBuilder).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
        });
        Listen(builder.WebHost, options);
        // Without a log callback no provider is added, and log lines go nowhere.
        if (options.Log is { } log)
            AddLog(builder.Logging, log, options.LoggingSettings);

        builder.Services
            .AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace)
            .AddSingleton<IHostLifetime, PassiveLifetime>()
            .AddSingleton(options)
            .AddSingleton<Database>()
            .AddSingleton<Passwords>()
            .AddSingleton<Outbox>()
            .AddSingleton<SignIn>()
            .AddSingleton<AccountStore>()
            .AddSingleton<TokenStore>()
            .AddSingleton<ProfileStore>()
            .AddSingleton<ScoreStore>()
            .AddSingleton<StatisticsStore>()
            .AddGuessLimiter(options.Limits, options.Clock)
            .AddHealthChecks()
            .AddCheck<DatabaseCheck>("database");

        var app = builder.Build();
        // Outermost, so that it logs the status that ErrorAnswers has set; further in, it would
        // see a failure pass before its status was known.
        app.UseMiddleware<RequestLog>();
        // Turns a Refusal from any later step, the body and the gate included, into an answer.
        app.UseMiddleware<ErrorAnswers>();
        // Must precede the gate, which reads the endpoint's metadata and lets a request without an
        // endpoint straight through.
        app.UseRouting();
        // Reads the body before the gate, so that a slow upload holds no place in a lane.
        app.UseMiddleware<BoundedBody>();
        app.UseGuessLimiter();
        app.UseMiddleware<DatabaseGate>();
        app.MapGet("/", () => Results.Ok(new { Status = "ok" })).WithMetadata(DatabaseGate.NoDatabase);
        // Not marked NoDatabase, so a check takes its turn in the lane for reads. The metadata
        // limits it to GET and HEAD.
        app.MapHealthChecks("/health").WithMetadata(new HttpMethodMetadata([HttpMethods.Get, HttpMethods.Head]));
        AccountEndpoints.Map(app);
        ProfileEndpoints.Map(app);
        ScoreEndpoints.Map(app);
        StatisticsEndpoints.Map(app);
        return app;
    }

    private static void Listen(IWebHostBuilder host, BackendOptions options)
    {
        host.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        // UseKestrelCore leaves HTTPS out; it is added only when there are Kestrel settings, whose
        // endpoints may name certificates.
        if (options.KestrelSettings is { } settings)
            host.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(settings));

        // A listener in the options takes precedence, and Urls is then not read.
        if (options.Listener is { } listener)
        {
            // Hands over the socket that the listener already has instead of binding a new one.
            // Listen is still needed below, as Kestrel asks for a socket only for an endpoint it
            // knows.
            host.UseSockets(transport => transport.CreateBoundListenSocket = _ => listener.Socket);
            host.ConfigureKestrel(kestrel => kestrel.Listen(listener.EndPoint));
        }
        else
        {
            host.UseUrls([.. options.Urls]);
        }
    }

    // The settings come last, so that they overrule these defaults.
    private static void AddLog(ILoggingBuilder logging, Action<LogLevel, string> log, IConfiguration? settings)
    {
        // The longest matching category wins, so the two None filters overrule the Warning for
        // "Microsoft".
        logging
            .AddProvider(new CallbackLogger(log))
            .AddFilter("Microsoft", LogLevel.Warning)
            // A failed start reaches the caller as an exception.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
            // The database notes an outage in one line, where each check that met it would add one of its own.
            .AddFilter("Microsoft.Extensions.Diagnostics.HealthChecks", LogLevel.None);
        // Even "Microsoft": "Debug" in the settings lets only warnings and worse through, because
        // CallbackLogger keeps a floor of its own.
        if (settings is not null)
            logging.AddConfiguration(settings);
    }
}
