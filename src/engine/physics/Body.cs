namespace nl.Orvek.Engine;

/// <summary>
/// Makes the colliders on and below its node one thing: they never meet each other, and their contacts come to this node.
/// </summary>
public sealed class Body : Component;
