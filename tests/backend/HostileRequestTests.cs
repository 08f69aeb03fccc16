/*
 * Sends malformed forms, addresses, bodies, raw HTTP and tokens, and checks that each is refused
 * with the expected status. Most tests pass their call to `ExpectRefused`, which makes a guest,
 * records what it can read, expects a 400 with a given code and compares the data afterwards.
 * Broken HTTP is written straight to a socket, since `HttpClient` would not send it, and the token
 * test expects 401 instead.
 */
using System.Net.Sockets;
using System.Text;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class HostileRequestTests(DatabaseEngine engine) : ServiceTest(engine)
{
    /// <summary>
    /// The boundary `b` has to match the `--b` in the bodies below.
    /// </summary>
    private const string Multipart = "multipart/form-data; boundary=b";
    /// <summary>
    /// Stops in the middle of the part's headers, so that a case can either end them with a blank
    /// line or add a file name first.
    /// </summary>
    private const string NameSection = "--b\r\nContent-Disposition: form-data; name=name";

    /// <summary>
    /// Path, form and the field to blame, which becomes the code: "score" expects `invalid_score`.
    /// 2147483648 is one more than an `int` holds, while 2147483647 fits and is still refused as a
    /// level. The `Replace` cases rely on `Client.WonGame` containing "12.5" and "landedPlanes=2";
    /// without those texts they would send an unchanged form. The paths with id 1 name the guest's
    /// own account, the first in the database, so the field is at fault and not the ownership.
    /// </summary>
    public static TheoryData<string, string, string> MalformedForms => new()
    {
        { "score", "level=1", "score" },
        { "score", "level=1&score=1.5", "score" },
        { "score", "level=1&score=2147483648", "score" },
        { "score", "level=1&score=1&score=2", "score" },
        { "score", "level=-1&score=1", "level" },
        { "score", "level=2147483647&score=1", "level" },
        { "score", "level=1 OR 1=1&score=1", "level" },
        { "settings", "soundEffects=maybe", "soundEffects" },
        { "update-user-data", "name=Ada&gender=x", "gender" },
        { "update-user-data", "name=A\0da", "name" },
        { "update-user-data", $"name={new string('a', 255)}", "name" },
        { "add-user-stats", Client.WonGame.Replace("12.5", "NaN"), "averageLandingTime" },
        { "add-user-stats", Client.WonGame.Replace("12.5", "1e300"), "averageLandingTime" },
        { "add-user-stats", Client.WonGame.Replace("12.5", "12,5"), "averageLandingTime" },
        { "add-user-stats", Client.WonGame.Replace("landedPlanes=2", "landedPlanes=-2"), "landedPlanes" },
        { "auth", "", "grant_type" },
        { "auth/register/one", "email=ada@example.com&password=Runway2024", "id" },
        { "auth/register/1", "email=Ada <ada@example.com>&password=Runway2024", "email" },
        { "auth/register/1", "email=ada@example.com", "password" },
        { "auth/forgot-password", "email=ada@example.com\r\nBcc: all@example.com", "email" },
    };

    [SkippableTheory, MemberData(nameof(MalformedForms))]
    public Task A_malformed_field_is_named_and_nothing_changes(string path, string fields, string field) =>
        ExpectRefused(player => player.Post(path, fields), $"invalid_{field}");

    /// <summary>
    /// A missing level counts as invalid, pages start at 1, the long id exceeds 64 bits, and `%ff`
    /// is not valid UTF-8.
    /// </summary>
    [SkippableTheory]
    [InlineData("score", "level")]
    [InlineData("ranking?level=1&page=0", "page")]
    [InlineData("ranking?level=1&perPage=-1", "perPage")]
    [InlineData("ranking?level=1&perPage=1000000", "perPage")]
    [InlineData("user-stats/99999999999999999999", "id")]
    [InlineData("user-stats?level=%ff", "level")]
    public Task A_malformed_address_is_refused(string path, string field) =>
        ExpectRefused(player => player.Get(path), $"invalid_{field}");

    /// <summary>
    /// In turn: JSON, multipart without a boundary, no parts at all, a part that is never closed, a
    /// part sent as a file, and a proper form under an unreadable content type.
    /// </summary>
    [SkippableTheory]
    [InlineData("application/json", """{"name":"Ada"}""")]
    [InlineData("multipart/form-data", $"{NameSection}\r\n\r\nAda\r\n--b--")]
    [InlineData(Multipart, "rubbish")]
    [InlineData(Multipart, $"{NameSection}\r\n\r\nnever closed")]
    [InlineData(Multipart, $"{NameSection}; filename=\"../name\"\r\n\r\nAda\r\n--b--")]
    [InlineData(";;;", "name=Ada")]
    public Task A_body_that_is_no_form_of_text_fields_is_refused(string contentType, string body)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        // Added without validation because the typed property would reject ";;;" before anything
        // was sent.
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return ExpectRefused(player => player.Send(HttpMethod.Post, "update-user-data", content), "invalid_form");
    }

    /// <summary>
    /// The second path creates a guest and needs no fields, yet its size is refused as well. The
    /// client has to receive the 400, not a broken connection.
    /// </summary>
    [SkippableTheory, InlineData("update-user-data"), InlineData("auth/create-ghost-account")]
    public Task An_oversized_request_gets_its_answer(string path) =>
        ExpectRefused(player => player.Post(path, $"name=Ada&padding={new string('a', 2_000_000)}"), "request_too_large");

    [SkippableFact]
    public async Task Broken_HTTP_is_refused_without_a_word_in_the_log()
    {
        const string chunked = "POST /auth/create-ghost-account HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\n\r\n";
        // The first body is properly chunked, 8000 being hexadecimal for the 32768 characters that
        // follow. The second has a chunk size that is no number, the third a header without its
        // colon.
        string[] requests =
        [
            $"{chunked}8000\r\n{new string('a', 0x8000)}\r\n0\r\n\r\n",
            $"{chunked}not a size\r\n",
            "GET /settings HTTP/1.1\r\nHost: x\r\nAuthorization Bearer secret\r\n\r\n",
        ];
        // Drops the lines logged so far, so that the pattern below judges only these requests and
        // the new guest.
        Log.Clear();

        foreach (var request in requests)
        {
            // A fresh connection each time, as a server may close one after a malformed request.
            using var connection = new TcpClient(Server.Address.Host, Server.Address.Port);
            await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
            using var reader = new StreamReader(connection.GetStream());
            Assert.StartsWith("HTTP/1.1 400", await reader.ReadLineAsync());
        }

        // Id 1 shows that the refused requests created no account, and that the server still
        // serves.
        Assert.Equal(1, (await Nobody.NewGuest()).Id);
        // Only ordinary request lines for `/auth` paths may appear, so a warning, a stack trace or
        // the text of the broken header would fail.
        Assert.All(Log, line => Assert.Matches(@"^Information: POST /auth[\w/-]* (201|200|400) \d+ ms$", line));
    }

    [SkippableFact]
    public async Task Every_personal_call_takes_a_known_token()
    {
        var player = await Nobody.NewGuest();
        string[] calls =
        [
            "GET user-data", "GET settings", "GET score?level=1", "GET user-stats", "GET user-stats/1", "GET next-level",
            "POST update-user-data", "POST settings", "POST score", "POST add-user-stats", "DELETE auth/delete",
        ];

        foreach (var call in calls.Select(call => call.Split(' ')))
        {
            // No token, the account's id, its password, and the real token short of its last
            // character, so a near match must fail too.
            foreach (var token in new[] { null, "1", player.Password, player.Token![..^1] })
                (await (Nobody with { Token = token }).Send(new HttpMethod(call[0]), call[1])).ExpectError(401, "invalid_token");
        }
    }

    /// <summary>
    /// `call` returns its answer unchecked. The guest is new for each call, and its data is read
    /// with its own token before and after, so a refused request may neither change the data nor
    /// cost the guest its access.
    /// </summary>
    private async Task ExpectRefused(Func<Client, Task<Answer>> call, string code)
    {
        var player = await Nobody.NewGuest();
        var before = await player.Everything();

        (await call(player)).ExpectError(400, code);

        Assert.Equal(before, await player.Everything());
    }
}

public sealed class HostileRequestTestsOnSqlite() : HostileRequestTests(DatabaseEngine.Sqlite);

public sealed class HostileRequestTestsOnPostgres() : HostileRequestTests(DatabaseEngine.Postgres);
