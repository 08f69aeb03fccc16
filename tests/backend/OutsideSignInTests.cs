/*
 * Checks sign-in through an outside identity service, against a service whose only verifier is a
 * stub for "google" that accepts a single proof. The tests cover grants that no verifier serves,
 * and the takeover of a guest account by an outside identity. The abstract class holds the tests,
 * and the two sealed ones run them on SQLite and PostgreSQL.
 */
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class OutsideSignInTests(DatabaseEngine engine) : ServiceTest(engine)
{
    private const string Google = $"grant_type=google&{Client.Pair}";

    protected override IReadOnlyList<IIdentityVerifier> Verifiers => [new OnePlayerVerifier()];

    [SkippableTheory, InlineData("facebook"), InlineData("apple"), InlineData("client_credentials")]
    public async Task A_service_without_a_verifier_gives_no_token(string grant) =>
        (await Nobody.Post("auth", $"grant_type={grant}&{Client.Pair}&idToken=genuine&accessToken=genuine&appleId=1"))
        .ExpectError(400, "unsupported_grant_type");

    [SkippableFact]
    public async Task A_guest_is_taken_over_only_with_its_own_token_and_an_accepted_proof()
    {
        var (guest, thief) = (await Nobody.NewGuest(), await Nobody.NewGuest());
        // The attempts that must fail come first (no token, another guest's token, a forged
        // proof), since the last one succeeds and changes how the account can be reached.
        var claim = $"{Google}&ghostId={guest.Id}";

        (await Nobody.Post("auth", $"{claim}&idToken=genuine")).Expect(401);
        (await thief.Post("auth", $"{claim}&idToken=genuine")).Expect(403);
        (await guest.Post("auth", $"{claim}&idToken=forged")).Expect(401);
        (await guest.Post("auth", $"{claim}&idToken=genuine")).Expect(200);

        // The same proof without a ghostId now leads to the guest's account, whose old password no
        // longer signs in.
        var elsewhere = Nobody.WithTokenFrom(await Nobody.Post("auth", $"{Google}&idToken=genuine"));
        Assert.Equal(guest.Id, (int)(await elsewhere.Get("user-data")).Json["userId"]!);
        (await Nobody.SignIn(guest.Email, guest.Password)).Expect(401);
    }

    private sealed class OnePlayerVerifier : IIdentityVerifier
    {
        public string Service => "google";

        /// <summary>
        /// Null tells the service that the proof is not accepted.
        /// </summary>
        public Task<string?> VerifyAsync(string proof, CancellationToken cancellation) =>
            Task.FromResult(proof == "genuine" ? "player-17" : null);
    }
}

public sealed class OutsideSignInTestsOnSqlite() : OutsideSignInTests(DatabaseEngine.Sqlite);

public sealed class OutsideSignInTestsOnPostgres() : OutsideSignInTests(DatabaseEngine.Postgres);
