namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>As a handler's parameter, the values in the address's path.</summary>
internal sealed class PathValues(RouteValueDictionary route) : Fields(name => route[name] as string)
{
    public static ValueTask<PathValues> BindAsync(HttpContext context) => new(new PathValues(context.Request.RouteValues));
}
