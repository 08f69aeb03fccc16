/*
 * Takes accounts through their whole life over HTTP: guest, registration, sign-in, forgotten
 * password and deletion. A test starts from `Nobody`, gets a guest client with its own id,
 * password and token from `NewGuest`, and may turn it into a player with `Register`. Results are
 * checked by status and error code, by further requests that read the data back, and for a
 * forgotten password by reading the outbox file in the test's folder.
 */
using System.Text.Json.Nodes;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

/// <summary>
/// xUnit runs no tests on an abstract class, so these run only through the two sealed classes at
/// the end, once for each database engine.
/// </summary>
public abstract class AccountTests(DatabaseEngine engine) : ServiceTest(engine)
{
    [SkippableFact]
    public async Task A_guest_who_registers_keeps_id_scores_and_token_and_loses_the_guest_password()
    {
        var guest = await Nobody.NewGuest();
        await guest.Save("score", "level=1&score=70");

        var player = await guest.Register("Ada@example.com");
        // This sign-in yields a token of its own, separate from the one the guest was given before
        // registering.
        var elsewhere = Nobody.WithTokenFrom(await Nobody.SignIn(player.Email, player.Password));

        var profile = (await elsewhere.Get("user-data")).Json;
        // The id is still 1, the first of an empty database, and the address comes back with the
        // capital it was typed with, though comparisons elsewhere ignore case.
        Assert.Equal((1, 1, "Ada@example.com"), (guest.Id, (int)profile["userId"]!, (string)profile["email"]!));
        (await elsewhere.Get("score?level=1")).ExpectJson("""{"highScore":70}""");
        // `guest` still sends its token from before the registration, so equal answers show that
        // the old token works and leads to the same account.
        Assert.Equal(await elsewhere.Everything(), await guest.Everything());
        (await Nobody.SignIn(guest.Email, guest.Password)).Expect(401);
        (await Nobody.SignIn(player.Email, guest.Password)).Expect(401);
    }

    /// <summary>
    /// The second pair has a letter outside ASCII: folding only A to Z would leave "Ö" and "ö"
    /// different and let the address be taken twice.
    /// </summary>
    [SkippableTheory, InlineData("iris@example.com", "IRIS@Example.COM"), InlineData("jörg@example.com", "JÖRG@example.com")]
    public async Task Addresses_compare_without_case(string email, string variant)
    {
        (await Nobody.Post("auth/verify-email", $"email={variant}")).Expect(204);
        var player = await (await Nobody.NewGuest()).Register(email);
        var rival = await Nobody.NewGuest();

        (await Nobody.Post("auth/verify-email", $"email={variant}")).ExpectError(409, "email_taken");
        (await rival.Post($"auth/register/{rival.Id}", $"email={variant}&password=Runway2024")).ExpectError(409, "email_taken");
        (await Nobody.SignIn(variant, player.Password)).Expect(200);
        // An account can register only once, so this succeeds only if the refused attempt above
        // left the rival a guest.
        await rival.Register("still-a-guest@example.com");
    }

    [SkippableFact]
    public async Task Signing_in_takes_the_client_pair_and_the_password_and_ignores_a_stale_token()
    {
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        // Complete except for the client pair, so each request below is wrong in the part it adds
        // or leaves out.
        var grant = $"grant_type=password&username={player.Email}&password={player.Password}";

        (await Nobody.Post("auth", grant)).ExpectError(401, "invalid_client");
        (await Nobody.Post("auth", $"{grant}&client_id={Client.ClientId}&client_secret=x")).ExpectError(401, "invalid_client");
        (await Nobody.Post("auth", $"{grant}&client_id=x&client_secret={Client.ClientSecret}")).Expect(401);
        (await Nobody.SignIn(player.Email, player.Password.ToLowerInvariant())).ExpectError(401, "invalid_grant");
        (await Nobody.SignIn("' OR 1=1 --", player.Password)).ExpectError(401, "invalid_grant");
        (await (Nobody with { Token = "stale" }).SignIn(player.Email, player.Password)).Expect(200);
    }

    [SkippableFact]
    public async Task Eight_characters_with_a_capital_and_a_digit_are_enough_for_a_password()
    {
        // "Runway7" has its capital and digit but seven characters, so length alone refuses it;
        // "Runway27" has eight and passes. The refusal must leave the guest able to register.
        var guest = await Nobody.NewGuest();

        (await guest.Post($"auth/register/{guest.Id}", "email=ada@example.com&password=Runway7"))
            .ExpectError(400, "invalid_password");
        var player = await guest.Register("ada@example.com", "Runway27");

        (await Nobody.SignIn(player.Email, "Runway27")).Expect(200);
    }

    [SkippableFact]
    public async Task Only_the_guest_can_register_its_account_and_only_once()
    {
        var (guest, thief) = (await Nobody.NewGuest(), await Nobody.NewGuest());
        // The claim is valid in itself, so the refusals depend on who asks: no token gives 401,
        // another guest's token 403.
        var (path, claim) = ($"auth/register/{guest.Id}", "email=thief@example.com&password=Stolen123");

        (await Nobody.Post(path, claim)).Expect(401);
        (await thief.Post(path, claim)).ExpectError(403, "not_your_account");
        // Must stand between the claims: from here on the owner is refused too, as no longer a
        // guest. The last check shows that no refused claim took the thief's address.
        await guest.Register("ada@example.com");
        (await guest.Post(path, claim)).ExpectError(403, "not_a_guest");
        (await Nobody.Post("auth/verify-email", "email=thief@example.com")).Expect(204);
    }

    [SkippableFact]
    public async Task One_of_many_racing_guests_gets_an_address()
    {
        // The guests exist before the race, so that only the registrations compete.
        var guests = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Nobody.NewGuest()));

        var answers = await Task.WhenAll(guests.Select(
            guest => guest.Post($"auth/register/{guest.Id}", "email=ada@example.com&password=Runway2024")));

        // Which guest wins varies, so the statuses are sorted: one 204, then seven times 409.
        Assert.Equal([204, .. Enumerable.Repeat(409, 7)], answers.Select(answer => answer.Status).Order());
    }

    [SkippableFact]
    public async Task A_forgotten_password_is_noted_only_for_a_known_address_and_the_answer_does_not_tell()
    {
        await (await Nobody.NewGuest()).Register("ada@example.com");

        await Nobody.Save("auth/forgot-password", "email=nobody@example.com");
        await Nobody.Save("auth/forgot-password", "email=ADA@example.com");

        // The outbox holds one JSON object a line. A single line means the unknown address left
        // none, and it holds the address as registered, not as "ADA" was typed.
        var note = Assert.Single(File.ReadAllLines(Path.Combine(Folder, Outbox.FileName)));
        Assert.Equal("ada@example.com", (string?)JsonNode.Parse(note)!["email"]);
    }

    [SkippableFact]
    public async Task Deleting_an_account_removes_all_of_it_and_nothing_else_and_retires_its_id()
    {
        var other = await Nobody.NewGuest();
        await other.Save("score", "level=1&score=10");
        // Taken after the score is saved, so that the comparison at the end has data to lose.
        var before = await other.Everything();
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        // A second token, issued before the deletion, which has to stop working along with the
        // first.
        var secondDevice = Nobody.WithTokenFrom(await Nobody.SignIn(player.Email, player.Password));
        await player.Save("score", "level=1&score=70");
        await player.Save("add-user-stats", Client.WonGame);

        (await player.DeleteAccount()).Expect(204);

        (await secondDevice.Get("next-level")).Expect(401);
        (await Nobody.SignIn(player.Email, player.Password)).Expect(401);
        (await other.Get($"user-stats/{player.Id}")).Expect(404);
        Assert.Equal(before, await other.Everything());
        // Registering the same address works only if the deletion freed it. The deleted account
        // was the newest, so an id chosen as the highest remaining plus one would be handed out
        // again here.
        Assert.NotEqual(player.Id, (await (await Nobody.NewGuest()).Register(player.Email)).Id);
    }

    [SkippableFact]
    public async Task Writes_that_race_a_deletion_are_accepted_or_unauthorised()
    {
        var player = await Nobody.NewGuest();

        // Turn 10 deletes the account and the other 39 write to it, all without waiting for one
        // another, so writes can land before, during and after the deletion.
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(
            turn => turn == 10 ? player.DeleteAccount() : player.Post("add-user-stats", Client.WonGame)));

        // A write that met a half-deleted account and failed with a 500 would break this.
        Assert.All(answers, answer => Assert.Contains(answer.Status, (int[])[204, 401]));
    }
}

public sealed class AccountTestsOnSqlite() : AccountTests(DatabaseEngine.Sqlite);

public sealed class AccountTestsOnPostgres() : AccountTests(DatabaseEngine.Postgres);
