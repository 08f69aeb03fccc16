using System.Diagnostics;

namespace nl.Orvek.Engine;

/// <summary>The calls and probes of a run that are under way.</summary>
public sealed class HttpTraffic
{
    private readonly List<HttpCall> _calls = [];
    private readonly List<HttpProbe> _probes = [];

    public bool IsIdle => _calls.Count == 0 && _probes.Count == 0;

    /// <summary>Blocks until every call and probe has ended. For a host whose frames run faster than a server can answer.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForAnswers(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        if (_calls.Count > 0 && !Task.WhenAll(_calls.Select(call => call.Finished)).Wait(limit))
            return false;
        foreach (var probe in _probes)
        {
            if (!probe.WaitUntilEnded(limit - Stopwatch.GetElapsedTime(start)))
                return false;
        }
        return true;
    }

    internal void Watch(HttpCall call) => _calls.Add(call);

    internal void Watch(HttpProbe probe) => _probes.Add(probe);

    internal void Refresh()
    {
        _calls.RemoveAll(static call => !call.Refresh());
        _probes.RemoveAll(static probe => !probe.Refresh());
    }

    internal void Abandon()
    {
        _calls.ForEach(static call => call.Dispose());
        _probes.ForEach(static probe => probe.GiveUp());
    }
}
