/*
 * Turns a sign-in form into an account id: the client proves itself first, then the grant type
 * leads to the password path or to an identity verifier from the options. Both paths end in an
 * account id or a thrown Refusal, so there is no empty result to handle. No token is issued here.
 */
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Decides which account a sign-in form proves, or refuses it.</summary>
internal sealed class SignIn(BackendOptions options, AccountStore accounts, Passwords passwords)
{
    public async Task<long> IdentifyAsync(Form form, HttpContext context)
    {
        var grant = form.Text("grant_type");
        // A missing client value is null, which Match turns into false, so it gets the same 401 as
        // a wrong one.
        if (!Secrets.Match(form.OptionalSecret("client_id"), options.ClientId)
            || !Secrets.Match(form.OptionalSecret("client_secret"), options.ClientSecret))
        {
            throw Refusal.Unauthorized("invalid_client");
        }

        return grant switch
        {
            "password" => await ByPasswordAsync(form.Text("username"), form.Password("password"), context.RequestAborted),
            "facebook" => await ByServiceAsync(grant, "accessToken", form, context),
            "google" or "apple" => await ByServiceAsync(grant, "idToken", form, context),
            _ => throw UnsupportedGrant(),
        };
    }

    private async Task<long> ByPasswordAsync(string email, string password, CancellationToken cancellation)
    {
        // An unknown address still goes through MatchAsync, with a null hash, and ends in the same
        // refusal as a wrong password. The "stored!" holds only while MatchAsync gives false for a
        // null hash.
        var stored = accounts.FindByEmail(email);
        return await passwords.MatchAsync(password, stored?.PasswordHash, cancellation) ? stored!.AccountId : throw WrongProof();
    }

    // The form's "facebookId" and "appleId" are only claims: the identity is the one that the verifier reads from the proof.
    private async Task<long> ByServiceAsync(string service, string proofField, Form form, HttpContext context)
    {
        // A known service without a configured verifier is refused exactly like an unknown grant
        // type.
        var verifier = options.IdentityVerifiers.FirstOrDefault(each => each.Service == service) ?? throw UnsupportedGrant();
        var guestId = form.OptionalInteger("ghostId");
        if (guestId is not null)
            Caller.Require(context).MustOwn(guestId.Value);

        // The ownership check above must stay ahead of FindOrLink, which gets the guest id
        // together with the proven subject.
        var subject = await verifier.VerifyAsync(form.Secret(proofField), context.RequestAborted) ?? throw WrongProof();
        return accounts.FindOrLink(service, subject, guestId);
    }

    private static Refusal UnsupportedGrant() => Refusal.BadRequest("unsupported_grant_type");

    private static Refusal WrongProof() => Refusal.Unauthorized("invalid_grant");
}
