/*
 * Maps the account calls to handlers that check the request, use AccountStore for the data and
 * answer with JSON or an empty 204. A handler refuses by throwing a Refusal. Those that take a
 * Caller need a valid bearer token before their body runs. The Guarded marks are read by
 * GuessLimiter, which counts those calls before they reach a handler.
 */
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>The calls that make, sign in, upgrade and delete accounts.</summary>
internal static class AccountEndpoints
{
    // ".invalid" is reserved, so no real address can be in the way of a guest's.
    private const string GuestDomain = "guests.invalid";

    public static void Map(IEndpointRouteBuilder routes)
    {
        // The second argument of Guarded must match a form field or, as with "id" below, a route
        // value; with none, as for guests, only the client address is limited.
        routes.MapPost("/auth", IssueTokenAsync).WithMetadata(new Guarded("sign-in", "username"));
        routes.MapPost("/auth/create-ghost-account", CreateGuestAsync).WithMetadata(new Guarded("guest"));
        routes.MapPost("/auth/verify-email", VerifyEmail).WithMetadata(new Guarded("e-mail check", "email"));
        routes.MapPost("/auth/register/{id}", RegisterAsync).WithMetadata(new Guarded("registration", "id"));
        routes.MapPost("/auth/forgot-password", ForgotPassword).WithMetadata(new Guarded("reset", "email"));
        routes.MapDelete("/auth/delete", Delete);
    }

    private static async Task<IResult> IssueTokenAsync(Form form, HttpContext context, SignIn signIn, TokenStore tokens) =>
        Results.Ok(new { access_token = tokens.Issue(await signIn.IdentifyAsync(form, context)) });

    private static async Task<IResult> CreateGuestAsync(AccountStore accounts, Passwords passwords, CancellationToken cancellation)
    {
        // The address is generated, so the reply below is where the client learns it, along with
        // the password, of which the store gets only the hash.
        var email = $"{Guid.NewGuid():N}@{GuestDomain}";
        var password = Secrets.Create();
        var id = accounts.CreateGuest(email, await passwords.HashAsync(password, cancellation));
        return Results.Json(new { id, email, password }, statusCode: StatusCodes.Status201Created);
    }

    /// <summary>
    /// A free address gives 204, one in use the same refusal that registration would give.
    /// </summary>
    private static IResult VerifyEmail(Form form, AccountStore accounts) =>
        accounts.FindByEmail(form.Email("email")) is null ? Results.NoContent() : throw AccountStore.EmailTaken();

    // A hash costs far more than the queries that can refuse the call before it, so they come first; the upgrade itself still
    // refuses a call that lost a race.
    private static async Task<IResult> RegisterAsync(
        Caller caller, PathValues path, Form form, AccountStore accounts, Passwords passwords, CancellationToken cancellation)
    {
        // The path must name the token's own account; from here on only caller.Id is used.
        caller.MustOwn(path.Integer("id"));
        var (email, password) = (form.Email("email"), Passwords.Chosen(form.Password("password")));
        if (!accounts.IsGuest(caller.Id))
            throw AccountStore.NotAGuest();
        if (accounts.FindByEmail(email) is not null)
            throw AccountStore.EmailTaken();

        accounts.Register(caller.Id, email, await passwords.HashAsync(password, cancellation));
        return Results.NoContent();
    }

    private static IResult ForgotPassword(Form form, AccountStore accounts, Outbox outbox)
    {
        // An unknown address notes nothing but gets the same 204. The note takes the stored
        // spelling of the address, which may differ in case from the one sent.
        if (accounts.FindByEmail(form.Email("email")) is { } known)
            outbox.NotePasswordReset(known.AccountId, known.Email);
        return Results.NoContent();
    }

    private static IResult Delete(Caller caller, AccountStore accounts)
    {
        accounts.Delete(caller.Id);
        return Results.NoContent();
    }
}
