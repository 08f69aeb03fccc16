using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>Sinks a layer of the landscape as the tower is zoomed in on, as if the eye rose to its window.</summary>
public sealed class Parallax(Node tower, float depth) : Component
{
    protected override void OnLateUpdate() =>
        Node.At(0, -depth * MathF.Log(tower.LocalScale.X) / MathF.Log(TowerZoomState.ZoomedScale));
}
