namespace nl.Orvek.Engine;

/// <summary>The calls of a run that are under way.</summary>
public sealed class HttpTraffic
{
    private readonly List<HttpCall> _calls = [];

    public bool IsIdle => _calls.Count == 0;

    /// <summary>Blocks until every call has ended. For a host whose frames run faster than a server can answer.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForAnswers(TimeSpan limit) => IsIdle || Task.WhenAll(_calls.Select(call => call.Finished)).Wait(limit);

    internal void Watch(HttpCall call) => _calls.Add(call);

    internal void Refresh() => _calls.RemoveAll(static call => !call.Refresh());

    internal void Abandon() => _calls.ForEach(static call => call.Dispose());
}
