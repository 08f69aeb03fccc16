using Axis = nl.Orvek.Utils.Enums.Axis;

namespace nl.Orvek.Utils.Behaviours;

/// <summary>Keeps the world scale that its node was created with, except along one axis.</summary>
public sealed class KeepLossyScaleBehaviour(Axis skippedAxes = Axis.X) : Component
{
    private Vector3 scale;

    protected override void OnCreate() => scale = Node.WorldScale;

    protected override void OnUpdate()
    {
        var (world, parent, local) = (Node.WorldScale, Node.Parent?.WorldScale ?? Vector3.One, Node.LocalScale);
        for (var axis = (int)Axis.X; axis <= (int)Axis.Z; axis++)
        {
            // No local scale can make up for a parent that has none.
            if (axis != (int)skippedAxes && world[axis] != scale[axis] && parent[axis] != 0)
                local[axis] = scale[axis] / parent[axis];
        }
        Node.LocalScale = local;
    }
}
