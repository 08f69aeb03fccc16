namespace Enums;

/// <summary>The physics layers of a plane's colliders.</summary>
public enum LayerInt
{
    Planes = 8,
    ProximityCheckers = 9,
    Draggables = 10,
}
