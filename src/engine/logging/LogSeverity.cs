namespace nl.Orvek.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
