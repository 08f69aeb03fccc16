namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>Ends a request with a 4xx status and an error code. A code never repeats what the client sent.</summary>
internal sealed class Refusal(int status, string code) : Exception(code)
{
    public int Status => status;

    public string Code => Message;

    public static Refusal BadRequest(string code) => new(StatusCodes.Status400BadRequest, code);

    public static Refusal BadField(string name) => BadRequest($"invalid_{name}");

    public static Refusal Unauthorized(string code) => new(StatusCodes.Status401Unauthorized, code);

    public static Refusal UnknownToken() => Unauthorized("invalid_token");

    public static Refusal Forbidden(string code) => new(StatusCodes.Status403Forbidden, code);

    public static Refusal NotFound(string code) => new(StatusCodes.Status404NotFound, code);

    public static Refusal Conflict(string code) => new(StatusCodes.Status409Conflict, code);
}
