namespace nl.Orvek.Engine;

/// <summary>What the mouse cursor says can be done where it is.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
