/*
 * Checks what the service logs about requests: one line each, by route pattern rather than by the
 * path called, so that ids, tokens and queries stay out of it. A second test restarts the service
 * with other logging settings to see that they select the levels.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class RequestLogTests : ServiceTest
{
    private Dictionary<string, string?> logging = [];

    [Fact]
    public async Task Each_request_is_one_line_of_method_route_status_and_time_without_the_values_it_carried()
    {
        Log.Clear();
        var player = await Nobody.NewGuest();
        await player.Register("ada@example.com");
        (await player.Get($"nowhere/{player.Token}?access_token={player.Token}")).Expect(404);
        (await Nobody.Get("ranking?level=1&perPage=2")).Expect(200);

        // A line of another form yields an empty string here and so fails the comparison, as would
        // an extra line.
        Assert.Equal(
            [
                "POST /auth/create-ghost-account 201", "POST /auth 200", "POST /auth/register/{id} 204", "GET (no route) 404",
                "GET /ranking 200",
            ],
            Log.Select(line => Regex.Match(line, @"^Information: (.+) \d+ ms$").Groups[1].Value));
    }

    [Fact]
    public async Task The_logging_settings_choose_the_levels()
    {
        await Server.DisposeAsync();
        // Set before Start, as LoggingSettings builds its configuration from this field when it is
        // read. The guest's request then leaves no line, and only the one about listening remains.
        logging = new() { ["LogLevel:Requests"] = "Warning", ["LogLevel:Default"] = "Information" };
        Log.Clear();

        await Start();
        await Nobody.NewGuest();

        Assert.Equal($"Information: Listening on {Server.Address.ToString().TrimEnd('/')}", Assert.Single(Log));
    }

    protected override IConfiguration LoggingSettings => new ConfigurationBuilder().AddInMemoryCollection(logging).Build();
}
