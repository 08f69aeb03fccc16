namespace nl.Orvek.Vantrel.Session;

/// <summary>The drag that the hand demonstrates, in world units.</summary>
public readonly record struct HandData(Vector2 from, Vector2 to);
