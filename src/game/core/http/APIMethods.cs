namespace nl.Orvek.Utils.Enums;

/// <summary>The HTTP methods, named as they go on the wire.</summary>
public enum APIMethods
{
    GET,
    POST,
    PUT,
    DELETE,
    PATCH,
}
