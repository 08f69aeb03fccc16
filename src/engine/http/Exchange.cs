/*
 * Carries one HTTP request from construction to a single tuple of status, body and error. The
 * constructor checks the address and either finishes at once with a failure or starts the request
 * on the pool, which sends it through one of two shared clients and reads the body in chunks.
 * HttpCall and HttpProbe await or poll Finished, and Cancel ends the work early through the same
 * token that sending and reading observe.
 */
using System.Net.Sockets;

namespace nl.Orvek.Engine;

/// <summary>The half of an <see cref="HttpCall"/> that runs on the thread pool. Every failure ends as a result.</summary>
internal sealed class Exchange
{
    public const int MaxAnswerBytes = 4 * 1024 * 1024;

    private const int ChunkBytes = 4096;
    private const string ContentType = "Content-Type";

    // Made on first use, on the pool: loading the HTTP stack takes longer than a frame.
    private static readonly Lazy<HttpMessageInvoker> Loopback = new(() => Client(useProxy: false));
    private static readonly Lazy<HttpMessageInvoker> Remote = new(() => Client(useProxy: true));

    private readonly CancellationTokenSource _cancellation = new();
    private volatile float _progress;

    public Exchange(string method, string url, KeyValuePair<string, string>[] headers, HttpBody? body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Finished = Task.FromResult(Failure("There is no server to connect to"));
        else if (address is { Scheme: "http", IsLoopback: false })
            Finished = Task.FromResult(Failure("Plain HTTP is only spoken to this machine; use https"));
        else
            Finished = Task.Run(() => RunAsync(method, address, headers, body));
    }

    public Task<(int Status, byte[] Body, string? Error)> Finished { get; }

    public float Progress => _progress;

    /// <summary>Known once <see cref="Finished"/> is.</summary>
    public TimeSpan? RetryAfter { get; private set; }

    /// <summary>
    /// CancelAsync runs the token's callbacks on the pool, so the caller doesn't wait for them. A
    /// request still under way then ends as a failure with status 0.
    /// </summary>
    public void Cancel() => _ = _cancellation.CancelAsync();

    private async Task<(int, byte[], string?)> RunAsync(
        string method, Uri address, KeyValuePair<string, string>[] headers, HttpBody? body)
    {
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), address) { Content = body?.Encode() };
            foreach (var (name, value) in headers)
                SetHeader(request, name, value);

            using var response = await (address.IsLoopback ? Loopback : Remote).Value.SendAsync(request, _cancellation.Token);
            var status = (int)response.StatusCode;
            // Stored before any return, so redirects and overlong answers carry it too.
            RetryAfter = WaitAskedFor(response);
            if (status is >= 300 and < 400)
                return Failure("The server redirects, which is not followed", status);
            var answer = await ReadAsync(response.Content);
            return answer is not null ? (status, answer, null) : Failure("The answer is too long", status);
        }
        catch (Exception exception)
        {
            // The status is 0 here even when the body broke off after a 200, so HttpProbe then
            // counts it as unanswered.
            return Failure(Describe(exception));
        }
    }

    private async Task<byte[]?> ReadAsync(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(_cancellation.Token);
        var (answer, chunk) = (new MemoryStream(), new byte[ChunkBytes]);
        while (await stream.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            answer.Write(chunk, 0, count);
            // Counts bytes actually read, not the declared length. Exactly 4 MiB still passes; one
            // byte more gives null, which the caller turns into a failure.
            if (answer.Length > MaxAnswerBytes)
                return null;
            // The division binds before the ??, so 4096 of 16384 bytes gives 0.25 and an unknown
            // length gives 0.
            _progress = (float)answer.Length / content.Headers.ContentLength ?? 0;
        }
        _progress = 1;
        return answer.ToArray();
    }

    // A number of seconds, or a date, whose distance the server's own clock gives.
    private static TimeSpan? WaitAskedFor(HttpResponseMessage response) =>
        response.Headers.RetryAfter is { } retry ? retry.Delta ?? retry.Date - response.Headers.Date : null;

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (!name.Equals(ContentType, StringComparison.OrdinalIgnoreCase))
        {
            request.Headers.Add(name, value);
            return;
        }
        // .NET keeps Content-Type on the content, and request.Headers would throw on it, so a
        // request without a body gets an empty one. The type set by the body goes first, as the
        // header holds a single value.
        request.Content ??= new ByteArrayContent([]);
        request.Content.Headers.Remove(name);
        request.Content.Headers.Add(name, value);
    }

    // Most of these exceptions quote the header or the answer that they stumbled over, which may be a secret.
    private static string Describe(Exception exception) => exception switch
    {
        _ when exception.GetBaseException() is SocketException socket => socket.Message,
        HttpRequestException http => http.HttpRequestError.ToString(),
        HttpIOException http => http.HttpRequestError.ToString(),
        _ => exception.GetType().Name,
    };

    private static (int, byte[], string?) Failure(string error, int status = 0) => (status, [], error);

    /// <summary>
    /// A bare invoker has neither HttpClient's default timeout nor its buffering, so the body is
    /// still streaming when ReadAsync starts to count it.
    /// </summary>
    private static HttpMessageInvoker Client(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = false });
}
