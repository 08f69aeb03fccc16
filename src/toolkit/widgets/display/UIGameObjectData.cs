namespace nl.Orvek.UI.Display.Data;

/// <summary>Ready-made nodes for a <see cref="ListView"/>.</summary>
public sealed record UIGameObjectData(params Node[] GameObjects) : UIData;
