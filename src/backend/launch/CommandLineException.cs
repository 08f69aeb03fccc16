namespace nl.Orvek.Vantrel.Backend.Launch;

/// <summary>A command line that the service does not understand. Its message is one line.</summary>
internal sealed class CommandLineException(string message) : Exception(message);
