namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>As a handler's parameter, the values after the address's question mark.</summary>
internal sealed class Query(IQueryCollection query) : Fields(name => query[name])
{
    public static ValueTask<Query> BindAsync(HttpContext context) => new(new Query(context.Request.Query));
}
