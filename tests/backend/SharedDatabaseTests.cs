namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class SharedDatabaseTests() : ServiceTest(DatabaseEngine.Postgres)
{
    protected override Task StartFirst() => Task.CompletedTask;

    [SkippableFact]
    public async Task Instances_that_start_together_on_one_server_serve_the_same_players_at_once()
    {
        var instances = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => StartAnother()));
        try
        {
            var (first, second) = (new Client(instances[0].Address), new Client(instances[1].Address));
            var player = await (await first.NewGuest()).Register("ada@example.com");
            var there = player with { Address = second.Address };

            await there.Save("score", "level=1&score=70");
            (await player.Get("score?level=1")).ExpectJson("""{"highScore":70}""");
            (await new Client(instances[2].Address).Get("ranking?level=1")).ExpectJson(
                """[{"userId":1,"name":"Guest","country":null,"position":1,"highScore":70,"isMine":false}]""");
            (await (player with { Address = instances[3].Address }).SignIn(player.Email, player.Password)).Expect(200);
            (await second.Post("auth/verify-email", "email=ADA@example.com")).ExpectError(409, "email_taken");
        }
        finally
        {
            foreach (var instance in instances)
                await instance.DisposeAsync();
        }
    }
}
