namespace nl.Orvek.Utils.Exceptions;

/// <summary>Two lines or segments have no point in common.</summary>
public sealed class NoIntersectionException(string? message = null) : Exception(message);
