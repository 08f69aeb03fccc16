namespace nl.Orvek.Vantrel.Session;

/// <summary>A spot of the world to circle, and what to do once the circle is fully shown.</summary>
public readonly record struct CircleData(Vector2 position, Vector3 scale, Action? OnComplete = null);
