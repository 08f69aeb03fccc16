namespace nl.Orvek.Utils.Enums;

/// <summary>How much is logged, from the least to the most.</summary>
public enum LoggingLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Debug = 3,
    Development = 4,
}
