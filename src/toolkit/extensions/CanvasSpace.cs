namespace nl.Orvek.Utils.Enums;

/// <summary>Where a canvas is drawn. The engine's are all either in front of the world or in it.</summary>
public enum CanvasSpace
{
    Overlay = 0,
    Camera = 1,
    World = 2,
}
