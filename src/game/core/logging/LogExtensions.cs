using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Utils.Extensions.Enums;

/// <summary>Logging by level, for code that has a level setting of its own.</summary>
public static class LogExtensions
{
    /// <summary>Prints lines up to <paramref name="usrLevel"/>; with logging off, only errors.</summary>
    public static void Log(
        this LoggingLevel level, string? msg, LoggingLevel usrLevel, object? context = null, bool useLogging = true)
    {
        if (level > (useLogging ? usrLevel : LoggingLevel.Error))
            return;
        switch (level)
        {
            case LoggingLevel.Error: Services.Log.Error(msg, context); break;
            case LoggingLevel.Warning: Services.Log.Warning(msg, context); break;
            case LoggingLevel.Info: Services.Log.Info($"[INFO]{msg}", context); break;
            case LoggingLevel.Debug: Services.Log.Info($"[DEBUG]{msg}", context); break;
            case LoggingLevel.Development: Services.Log.Info($"[DEV]{msg}", context); break;
        }
    }

    /// <summary>Prints whatever the settings, though the two most detailed levels only in a development build.</summary>
    public static void LogAlways(this LoggingLevel level, string? msg, object? context = null)
    {
        if (level < LoggingLevel.Debug || Platform.IsDevelopmentBuild)
            level.Log(msg, level, context);
    }
}
