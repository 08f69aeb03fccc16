/*
 * Tests how the backend limits calls by client address and by account, what waiting time it
 * reports, and how many password hashes the calls can cause. Each test talks to a server set up
 * with the small limits below and moves Clock by hand instead of waiting. The constants feed both
 * the server and most expectations, but the waiting times written as 60, 40 and 1 rest on a window
 * of one minute.
 */
using Microsoft.Extensions.DependencyInjection;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class AbuseTests : ServiceTest
{
    /// <summary>
    /// Larger than PerAccount, so that repeated calls for one account meet the account's limit
    /// first.
    /// </summary>
    private const int PerAddress = 6;
    private const int PerAccount = 3;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Each set of fields ends in an open parameter, to which the test appends an address.
    /// </summary>
    public static TheoryData<string, string> CallsThatNameAnAccount => new()
    {
        { "auth", $"grant_type=password&{Client.Pair}&password=Wrong1234&username=" },
        { "auth/verify-email", "email=" },
        { "auth/forgot-password", "email=" },
    };

    [Theory, MemberData(nameof(CallsThatNameAnAccount))]
    public async Task Calls_that_name_an_account_are_limited_per_account_and_per_address_and_each_kind_apart(
        string path, string fields)
    {
        var answers = new List<int>();
        // The second address differs only in case and must count for the same account, so the
        // fourth call is the one refused.
        foreach (var email in (string[])["ada@example.com", "ADA@example.com", "ada@example.com", "ada@example.com"])
            answers.Add((await Nobody.Post(path, fields + email)).Status);
        // Compared with the first answer, as the paths need not share a status when they let a
        // call through.
        Assert.Equal([.. Enumerable.Repeat(answers[0], PerAccount), 429], answers);

        // Another address is counted apart, until the calls from this client address run out too.
        Assert.Equal(answers[0], (await Nobody.Post(path, $"{fields}grace@example.com")).Status);
        // Counts the further calls that are answered. Earlier calls have used up part of the
        // address's limit, so fewer than six may follow.
        var others = 0;
        Answer refused;
        while ((refused = await Nobody.Post(path, $"{fields}player{others}@example.com")).Status != 429)
            Assert.True(++others < PerAddress, "the calls from one address are not limited");

        Assert.True(refused.RetryAfter is >= 1 and <= 60, $"Retry-After: {refused.RetryAfter}");
        (await Nobody.Post("auth/create-ghost-account")).Expect(201);
    }

    [Fact]
    public async Task Guests_are_made_up_to_the_limit_of_an_address()
    {
        var answers = await Task.WhenAll(Enumerable.Range(0, PerAddress + 2).Select(_ => Nobody.Post("auth/create-ghost-account")));

        // Which of the eight simultaneous calls are refused is not fixed, so the statuses are
        // sorted before comparing.
        Assert.Equal([.. Enumerable.Repeat(201, PerAddress), 429, 429], answers.Select(answer => answer.Status).Order());
    }

    [Fact]
    public async Task Wrong_guesses_keep_the_right_password_refused_while_they_go_on_and_not_a_window_longer()
    {
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");

        // The guesses of each later round must get 401 again, which shows that the refused call in
        // the round before did not prolong the window.
        for (var window = 0; window < 3; window++)
        {
            for (var guess = 0; guess < PerAccount; guess++)
                (await Nobody.SignIn(player.Email, $"Guess{guess}xx")).ExpectError(401, "invalid_grant");
            // The clock has not moved since the first guess, so the whole minute is left.
            Assert.Equal(60, (await Nobody.SignIn(player.Email, player.Password)).Expect(429).RetryAfter);
            Clock.Advance(Window);
        }

        (await Nobody.SignIn(player.Email, player.Password)).Expect(200);
    }

    [Theory]
    [InlineData("sign-in"), InlineData("new guest"), InlineData("e-mail check"), InlineData("registration"), InlineData("reset")]
    public async Task A_refused_call_is_told_what_is_left_of_its_window_in_whole_seconds_rounded_up(string call)
    {
        var guest = await Nobody.NewGuest();
        // Gives each call a new address where one is sent by nobody, so that the limit per client
        // address runs out and not that of one account.
        var calls = 0;
        Func<Task<Answer>> send = call switch
        {
            "sign-in" => () => Nobody.SignIn($"player{calls++}@example.com", "Wrong1234"),
            "new guest" => () => Nobody.Post("auth/create-ghost-account"),
            "e-mail check" => () => Nobody.Post("auth/verify-email", $"email=player{calls++}@example.com"),
            "registration" => () => guest.Post($"auth/register/{guest.Id}", "email=ada@example.com&password=Runway2024"),
            _ => () => Nobody.Post("auth/forgot-password", $"email=player{calls++}@example.com"),
        };

        // Every window starts now, with the guest's calls or this one, and its limit runs out later.
        Assert.NotEqual(429, (await send()).Status);
        // Leaves 39.5 of the 60 seconds, which must be reported as 40.
        Clock.Advance(TimeSpan.FromSeconds(20.5));
        Answer refused;
        // The bound makes a missing limit fail the test instead of looping for ever.
        for (var tries = 0; (refused = await send()).Status != 429; tries++)
            Assert.True(tries < PerAddress, $"no {call} is refused");
        Assert.Equal(40, refused.RetryAfter);

        // Now 59.5 seconds have passed, and the half second left must be reported as 1, not 0.
        Clock.Advance(TimeSpan.FromSeconds(39));
        Assert.Equal(1, (await send()).Expect(429).RetryAfter);
        // Completes the 60 seconds, so the next call falls in a new window.
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.NotEqual(429, (await send()).Status);
    }

    /// <summary>
    /// The numbers are the calls answered before 429 and the hashes they cost. Setting up uses one
    /// registration of the player and one new guest, which leaves 2 of 3 and 5 of 6.
    /// </summary>
    [Theory]
    [InlineData("registration again", 403, PerAccount - 1, 0)]
    [InlineData("registration with a taken address", 409, PerAccount, 0)]
    [InlineData("wrong sign-in", 401, PerAccount, PerAccount)]
    [InlineData("new guest", 201, PerAddress - 1, PerAddress - 1)]
    public async Task Many_calls_that_could_hash_a_password_cost_only_the_hashes_that_their_limits_let_through(
        string call, int status, int answered, int hashes)
    {
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        var passwords = Server.Services.GetRequiredService<Passwords>();
        // A fresh guest has its registrations still unused, so all three are answered.
        var guest = call == "registration with a taken address" ? await Nobody.NewGuest() : player;
        Func<Task<Answer>> send = call switch
        {
            "registration again" => () =>
                player.Post($"auth/register/{player.Id}", "email=grace@example.com&password=Runway2024"),
            "registration with a taken address" => () =>
                guest.Post($"auth/register/{guest.Id}", "email=ada@example.com&password=Runway2024"),
            "wrong sign-in" => () => Nobody.SignIn(player.Email, "Wrong12345"),
            _ => () => Nobody.Post("auth/create-ghost-account"),
        };

        // Read after the setup, whose own hashes must not count.
        var before = passwords.Hashes;
        // Sent together, so that a limit checked only after hashing would show as extra hashes.
        var answers = await Task.WhenAll(Enumerable.Range(0, 200).Select(_ => send()));

        Assert.Equal(hashes, passwords.Hashes - before);
        // False sorts before true, so the refused calls come last, for instance three 401 and then
        // 197 times 429.
        Assert.Equal(
            [.. Enumerable.Repeat(status, answered), .. Enumerable.Repeat(429, 200 - answered)],
            answers.Select(answer => answer.Status).OrderBy(each => each == 429));
    }

    /// <summary>
    /// In turn: seven characters, no capital, neither small letter nor digit, a full-width letter
    /// as the only capital, and two control characters.
    /// </summary>
    [Theory]
    [InlineData("Runway2")]
    [InlineData("runway2024")]
    [InlineData("RUNWAYAIRPORT")]
    [InlineData("Ｒunway2024")]
    [InlineData("Runway2024\0")]
    [InlineData("Runway\t2024")]
    public async Task A_password_against_the_registration_rule_is_refused(string password)
    {
        var guest = await Nobody.NewGuest();

        (await guest.Post($"auth/register/{guest.Id}", $"email=ada@example.com&password={password}"))
            .ExpectError(400, "invalid_password");

        (await Nobody.Post("auth/verify-email", "email=ada@example.com")).Expect(204);
    }

    [Fact]
    public async Task A_password_with_a_control_character_is_refused_at_sign_in_too()
    {
        // The tries below differ from this password only by an added control character, so the 400
        // is due to that character. The last one shows that the account still works.
        var player = await (await Nobody.NewGuest()).Register("ada@example.com", "Runway2024");

        (await Nobody.SignIn(player.Email, "Runway2024\0")).ExpectError(400, "invalid_password");
        (await Nobody.SignIn(player.Email, "Runway2024\u001b")).ExpectError(400, "invalid_password");
        (await Nobody.SignIn(player.Email, "Runway2024")).Expect(200);
    }

    [Fact]
    public async Task An_unknown_address_costs_the_same_password_check_as_a_known_one()
    {
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        var passwords = Server.Services.GetRequiredService<Passwords>();

        var before = passwords.Hashes;
        (await Nobody.SignIn("nobody@example.com", player.Password)).ExpectError(401, "invalid_grant");
        var unknown = passwords.Hashes - before;
        (await Nobody.SignIn(player.Email, "Wrong12345")).ExpectError(401, "invalid_grant");

        // Both counts start from the same reading, so 1 and then 2 means one hash for each
        // sign-in.
        Assert.Equal((1, 2), (unknown, passwords.Hashes - before));
    }

    protected override RateLimits Limits => new() { PerAddress = PerAddress, PerAccount = PerAccount, Window = Window };
}
