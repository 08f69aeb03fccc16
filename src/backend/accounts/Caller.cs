using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>The player whose bearer token came with the request. A handler with this parameter is closed to all others.</summary>
internal sealed record Caller(long Id)
{
    private const string Scheme = "Bearer ";

    public static ValueTask<Caller> BindAsync(HttpContext context) => new(Require(context));

    public static Caller Require(HttpContext context) => Find(context) ?? throw Refusal.UnknownToken();

    public static Caller? Find(HttpContext context) =>
        context.Request.Headers.Authorization is [{ } header]
        && header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)
        && context.RequestServices.GetRequiredService<TokenStore>().FindOwner(header[Scheme.Length..]) is { } id
            ? new Caller(id)
            : null;

    public void MustOwn(long accountId)
    {
        if (accountId != Id)
            throw Refusal.Forbidden("not_your_account");
    }
}
