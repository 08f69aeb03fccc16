using System.Globalization;
using System.Text.Json.Nodes;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.Analytics.Debugging;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Analytics;

/// <summary>The one door through which the player's actions are recorded.</summary>
public sealed class AnalyticsCenter : SingletonBehaviour<AnalyticsCenter>
{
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
            center.AddParameter(EventParam.AccountParams.IS_LOGGED_IN, CurrentUser.Exists);
        foreach (var (name, value) in parameters ?? [])
            center.AddParameter(name, value);
        center.Populate(objects ?? []);
        center.Send(eventName);
    }

    protected override void OnFirstUpdate()
    {
        if (CanLog)
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, "Analytics collection enabled");
    }

    private static JsonNode Typed(object value)
    {
        var culture = CultureInfo.InvariantCulture;
        var text = Convert.ToString(value, culture) ?? "";
        if (long.TryParse(text, culture, out var whole))
            return whole;
        if (double.TryParse(text, NumberStyles.Float, culture, out var real) && double.IsFinite(real))
            return real;
        return text;
    }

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
            AnalyticsDebugger.Log(AnalyticsDebug.LogType.ERROR, exception.Message);
        }
    }

    private void Send(string eventName)
    {
        if (!CanLog)
            return;
        if (AnalyticsDebugger.Events)
            AnalyticsDebugger.Log(AnalyticsDebug.LogType.EVENT, eventName, _analyticsDictionary);
        var typed = new JsonObject();
        foreach (var (name, value) in _analyticsDictionary)
            typed[name] = Typed(value);
        _journal.Write(eventName, typed);
    }
}
