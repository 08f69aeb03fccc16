namespace nl.Orvek.Utils.Enums;

/// <summary>How the older client treats the value of a form field.</summary>
public enum APITypes
{
    INT = 0,
    STRING = 1,
    UNDEFINED = 2,
}
