namespace nl.Orvek.UI.Display.Data;

/// <summary>What a <see cref="ListView"/> is filled from.</summary>
public abstract record UIData;
