/*
 * Sorts log calls by severity and, where given, by category, and hands them to Services.Log. The
 * Format and Tabs variants first build one string and then call the plain method of the same
 * severity, which calls one of the two Print overloads. A line with a category goes through the
 * Print that asks ConsoleData whether to show it; a line without one skips that filter. Both paths
 * end in the three-argument Print, the only place that writes the message itself.
 */
using System.Globalization;

namespace nl.Orvek.Vantrel.Core;

/// <summary>The game's log. A line with a category is prefixed with it, and filtered by <see cref="ConsoleData"/>.</summary>
public static class DebugExtended
{
    /// <summary>
    /// The numeric value is the index into ConsoleData's switches, from GENERAL = 0 to AUTH_FLOW =
    /// 12, so inserting or reordering names would shift the switches onto other categories. A name
    /// added at the end needs no switch: an index past the list is shown.
    /// </summary>
    public enum TYPE
    {
        GENERAL,
        STATE_CHANGED,
        REFERENCE_ERROR,
        STATE_UPDATE,
        /// <summary>
        /// Only a category: Log with ERROR is still written with Info severity, because the method
        /// called sets the severity.
        /// </summary>
        ERROR,
        CAMERA,
        API,
        SCENE_SWITCH,
        DEBUGWARNING,
        AUTHORIZATION,
        INPUT,
        GPS,
        AUTH_FLOW,
    }

    /// <summary>Assertions have no severity: they are never printed.</summary>
    private static LogSeverity? Assertion => null;

    public static void Log(object? message, IMortal? context = null) => Print(LogSeverity.Info, message, context);

    /// <summary>
    /// Needs a message beside the category. Log(TYPE.API) alone binds to the overload above and
    /// prints "API" as an unfiltered message.
    /// </summary>
    public static void Log(TYPE type, object? message, IMortal? context = null) =>
        Print(LogSeverity.Info, type, message, context);

    /// <summary>
    /// The text is built before any filter or severity check, so a format string that does not fit
    /// its arguments throws even where the line would not be printed.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogFormat(IMortal context, string format, params object?[] args) => Log(Format(format, args), context);

    public static void LogFormat(TYPE type, string format, params object?[] args) => Log(type, Format(format, args));

    /// <summary>
    /// An IMortal straight after the format string binds to context rather than to {0}; numbering
    /// of the placeholders starts with the argument after it.
    /// </summary>
    public static void LogFormat(TYPE type, string format, IMortal context, params object?[] args) =>
        Log(type, Format(format, args), context);

    public static void LogTabs(params object?[] items) => Log(Tabs(items));

    /// <summary>
    /// A TYPE as first item is taken as the category and does not appear among the items.
    /// </summary>
    public static void LogTabs(TYPE type, params object?[] items) => Log(type, Tabs(items));

    public static void LogWarning(object? message, IMortal? context = null) => Print(LogSeverity.Warning, message, context);

    public static void LogWarning(TYPE type, object? message, IMortal? context = null) =>
        Print(LogSeverity.Warning, type, message, context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogWarningFormat(IMortal context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public static void LogWarningFormat(TYPE type, string format, params object?[] args) =>
        LogWarning(type, Format(format, args));

    public static void LogWarningFormat(TYPE type, string format, IMortal context, params object?[] args) =>
        LogWarning(type, Format(format, args), context);

    public static void LogWarningTabs(params object?[] items) => LogWarning(Tabs(items));

    public static void LogWarningtabs(TYPE type, params object?[] items) => LogWarning(type, Tabs(items));

    public static void LogError(object? message, IMortal? context = null) => Print(LogSeverity.Error, message, context);

    public static void LogError(TYPE type, object? message, IMortal? context = null) =>
        Print(LogSeverity.Error, type, message, context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogErrorFormat(IMortal context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    public static void LogErrorFormat(TYPE type, string format, params object?[] args) => LogError(type, Format(format, args));

    public static void LogErrorFormat(TYPE type, string format, IMortal context, params object?[] args) =>
        LogError(type, Format(format, args), context);

    public static void LogErrorTabs(params object?[] items) => LogError(Tabs(items));

    public static void LogErrorTabs(TYPE type, params object?[] items) => LogError(type, Tabs(items));

    /// <summary>
    /// The null severity is dropped only in the last Print, so the Format and Tabs variants still
    /// do their formatting work.
    /// </summary>
    public static void LogAssertion(object? message, IMortal? context = null) => Print(Assertion, message, context);

    /// <summary>
    /// The filter is looked up before the severity is checked, so a missing ConsoleColors asset is
    /// reported from here too.
    /// </summary>
    public static void LogAssertion(TYPE type, object? message, IMortal? context = null) =>
        Print(Assertion, type, message, context);

    public static void LogAssertionFormat(string format, params object?[] args) => LogAssertion(Format(format, args));

    public static void LogAssertionFormat(IMortal context, string format, params object?[] args) =>
        LogAssertion(Format(format, args), context);

    public static void LogAssertionFormat(TYPE type, string format, params object?[] args) =>
        LogAssertion(type, Format(format, args));

    public static void LogAssertionFormat(TYPE type, string format, IMortal context, params object?[] args) =>
        LogAssertion(type, Format(format, args), context);

    public static void LogAssertTabs(params object?[] items) => LogAssertion(Tabs(items));

    public static void LogAssertTabs(TYPE type, params object?[] items) => LogAssertion(type, Tabs(items));

    /// <summary>
    /// Puts a space, not a tab, after each item, the last included: "a" and 2 give "a 2 ". A null
    /// item leaves just its space.
    /// </summary>
    public static string Tabs(params object?[] items) => string.Concat(items.Select(item => $"{item} "));

    /// <summary>
    /// The invariant culture keeps numbers alike on all devices: 1.5 is written "1.5", also where
    /// the device uses a comma.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static void Print(LogSeverity? severity, TYPE type, object? message, IMortal? context)
    {
        // Without the asset there is no filter to ask, so this error takes the place of the
        // message, once per call.
        if (ConsoleData.Get() is not { } filter)
            Services.Log.Error("The ConsoleColors data asset is missing.");
        else if (filter.Shows(type))
            Print(severity, $"[{type}] {message}", context);
    }

    private static void Print(LogSeverity? severity, object? message, IMortal? context)
    {
        // The message's ToString runs only when there is a severity; a null message is passed on
        // as null.
        if (severity is not null)
            Services.Log.Write(severity.Value, message?.ToString(), context);
    }
}
