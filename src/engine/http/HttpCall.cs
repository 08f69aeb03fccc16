using System.Text;

namespace nl.Orvek.Engine;

/// <summary>
/// One HTTP request, which the game polls. What it shows changes only between frames, so no answer arrives inside
/// <see cref="Send"/>, not even a refusal. It has no time limit of its own: disposing it gives it up.
/// </summary>
public sealed class HttpCall(string method, string url, HttpBody? body = null) : IDisposable
{
    private const int FirstErrorStatus = 400;

    private Exchange? _exchange;
    private byte[]? _answer = [];

    public string Method => method;
    public string Url => url;
    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsDone { get; private set; }

    /// <summary>0 without an answer.</summary>
    public int Status { get; private set; }

    /// <summary>How much of the answer has arrived, from 0 to 1. One of unknown length stays at 0 until it is whole.</summary>
    public float Progress { get; private set; }

    /// <summary>Why no usable answer came. It quotes nothing of the request or the answer, so it is safe to log.</summary>
    public string? TransportError { get; private set; }

    public bool HasErrorStatus => Status >= FirstErrorStatus;

    /// <summary>How long the server asked to be left alone before the next try, if it said (its Retry-After).</summary>
    public TimeSpan? RetryAfter { get; private set; }

    public string? Error => TransportError ?? (HasErrorStatus ? $"HTTP status {Status}" : null);

    /// <summary>The answer's body, until this call is disposed.</summary>
    public string Text => Encoding.UTF8.GetString(_answer ?? throw new ObjectDisposedException(nameof(HttpCall)));

    internal Task Finished => _exchange?.Finished ?? Task.CompletedTask;

    public HttpCall Send()
    {
        if (_exchange is not null)
            throw new InvalidOperationException($"{this} has already been sent.");
        _exchange = new Exchange(method, url, [.. Headers], body);
        Runtime.Current.Http.Watch(this);
        return this;
    }

    public void Dispose()
    {
        _answer = null;
        _exchange?.Cancel();
    }

    public override string ToString() => $"{method} {url}";

    /// <summary>Shows what has happened since the last frame.</summary>
    /// <returns>Whether anything more can happen.</returns>
    internal bool Refresh()
    {
        if (_answer is null || _exchange is null)
            return false;
        IsDone = _exchange.Finished.IsCompleted;
        Progress = _exchange.Progress;
        if (IsDone)
        {
            (Status, _answer, TransportError) = _exchange.Finished.Result;
            RetryAfter = _exchange.RetryAfter;
        }
        return !IsDone;
    }
}
