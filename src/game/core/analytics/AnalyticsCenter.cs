/*
 * Gathers the parameters of one event at a time and hands them to a journal on disk, with an
 * optional echo to the log. LogEvent empties the one dictionary that all events share, fills it
 * with the login status, then the caller's parameters, then those of the objects, and ends in
 * Send, which drops the event unless CanLog holds. A source must not log an event of its own while
 * it is being asked, as that would clear what has been gathered.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.Analytics.Debugging;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Analytics;

/// <summary>The one door through which the player's actions are recorded.</summary>
public sealed class AnalyticsCenter : SingletonBehaviour<AnalyticsCenter>
{
    // Boxed once, so that the player's status costs an event no allocation.
    private static readonly object LoggedIn = true;
    private static readonly object LoggedOut = false;

    private static readonly Dictionary<string, object> Nothing = [];

    private readonly OrderedDictionary<string, object> _analyticsDictionary = [];
    private readonly AnalyticsJournal _journal = new();

    /// <summary>Records events in a development build too.</summary>
    public bool EventLogging { get; init; }

    public AnalyticsDebug AnalyticsDebugger { get; init; } = new();

    public bool CanLog => EventLogging || !Platform.IsDevelopmentBuild;

    public static void LogEvent(
        string eventName,
        IEnumerable<IAnalyticsParameters>? objects = null,
        Dictionary<string, object>? parameters = null,
        bool logUserStatus = true)
    {
        var center = Instance;
        center._analyticsDictionary.Clear();
        if (logUserStatus)
            center.AddParameter(EventParam.AccountParams.IS_LOGGED_IN, CurrentUser.Exists ? LoggedIn : LoggedOut);
        foreach (var (name, value) in parameters ?? Nothing)
            center.AddParameter(name, value);
        if (objects is not null)
            center.Populate(objects);
        center.Send(eventName);
    }

    protected override void OnFirstUpdate()
    {
        if (CanLog)
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, "Analytics collection enabled");
    }

    protected override void OnDestroy()
    {
        _journal.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// The first value under a name stays: a caller's parameter named like the login status is
    /// reported and left out.
    /// </summary>
    private void AddParameter(string name, object value)
    {
        if (!_analyticsDictionary.TryAdd(name, value))
            AnalyticsDebugger.Log(AnalyticsDebug.LogType.ERROR, $"Dictionary key {name} already exists");
    }

    private void Populate(IEnumerable<IAnalyticsParameters> objects)
    {
        try
        {
            foreach (var source in objects)
                source.PopulateParameters(_analyticsDictionary);
        }
        catch (Exception exception)
        {
            // What was added before the exception stays and the event is still sent, but the
            // sources after the failing one are not asked.
            AnalyticsDebugger.Log(AnalyticsDebug.LogType.ERROR, exception.Message);
        }
    }

    private void Send(string eventName)
    {
        if (!CanLog)
            return;
        // Asked here, though LogHandler asks again, because the text of the parameters would
        // otherwise be built before the switch is looked at.
        if (AnalyticsDebugger.Events)
            AnalyticsDebugger.Log(AnalyticsDebug.LogType.EVENT, eventName, _analyticsDictionary);
        _journal.Write(eventName, _analyticsDictionary);
    }
}
