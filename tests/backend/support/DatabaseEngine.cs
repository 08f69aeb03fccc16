namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>The engine that a test's service keeps its data on.</summary>
public enum DatabaseEngine
{
    Sqlite,
    Postgres,
}
