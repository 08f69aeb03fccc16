/*
 * Formats analytics messages and passes them to the log if the switch for their kind is on. Each
 * Log overload builds its text and ends in LogHandler, which asks IsOn, adds the prefix and picks
 * the error or the info level. The switches silence only this echo and do not decide whether an
 * event is recorded.
 */
using System.Globalization;

namespace nl.Orvek.Vantrel.Analytics.Debugging;

/// <summary>Echoes analytics traffic to the log, with a switch for each kind.</summary>
public sealed record AnalyticsDebug
{
    private const string analyticsErrorMessage = "<b>[ANALYTICS {0}]</b>";

    public enum LogType
    {
        USERPROPERTIES,
        NEXT_ACTION,
        EVENT,
        ERROR,
        AB_TEST,
        CRASHLYTICS,
    }

    public bool UserProperties { get; init; } = true;
    public bool Events { get; init; } = true;
    public bool NextAction { get; init; } = true;
    public bool ABTest { get; init; } = true;
    public bool Errors { get; init; } = true;
    public bool Crashlytics { get; init; } = true;

    public void Log(LogType logType, string message) => LogHandler(logType, message);

    public void Log(LogType logType, string eventName, IReadOnlyDictionary<string, object> parameters) => LogHandler(
        logType, $"<i>{logType}</i> ({eventName})\n{Lines(parameters)}> this event has <b>{parameters.Count}</b> parameters");

    public void Log(LogType logType, IReadOnlyDictionary<string, string> parameters)
    {
        // Sorted by name, since a dictionary need not yield a steady order; the overload for
        // events keeps the order it is given.
        var lines = Lines(parameters.OrderBy(parameter => parameter.Key, StringComparer.Ordinal));
        LogHandler(logType, $"\n{lines}> this event has <b>{parameters.Count}</b> {logType.ToString().ToLowerInvariant()}");
    }

    /// <summary>
    /// With logAlways the switch is not asked. An EVENT goes out at info level with a bar before
    /// its prefix, an ERROR at error level in red.
    /// </summary>
    public void LogHandler(LogType logType, string message, bool logAlways = false)
    {
        if (!logAlways && !IsOn(logType))
            return;
        var prefix = string.Format(CultureInfo.InvariantCulture, analyticsErrorMessage, logType);
        if (logType == LogType.ERROR)
            Services.Log.Error($"<color=red>{prefix}</color>: {message}\n");
        else
            Services.Log.Info($"{(logType == LogType.EVENT ? "|" : "")}{prefix}: {message}\n");
    }

    private static string Lines<T>(IEnumerable<KeyValuePair<string, T>> parameters) =>
        string.Concat(parameters.Select(parameter => $"\t{parameter.Key} - <b>{parameter.Value}</b>\n"));

    /// <summary>
    /// A kind without a case here counts as off, so a new LogType member stays silent until it is
    /// added.
    /// </summary>
    private bool IsOn(LogType logType) => logType switch
    {
        LogType.USERPROPERTIES => UserProperties,
        LogType.NEXT_ACTION => NextAction,
        LogType.EVENT => Events,
        LogType.ERROR => Errors,
        LogType.AB_TEST => ABTest,
        LogType.CRASHLYTICS => Crashlytics,
        _ => false,
    };
}
