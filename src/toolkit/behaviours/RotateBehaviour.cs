using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Utils.Behaviours;

/// <summary>Turns its node by that many degrees a second about x, y and z.</summary>
public sealed class RotateBehaviour(Vector3 rotationSpeed = default, Space space = Space.World) : Component
{
    public void SetVariables(Vector3 rotation, Space rotationSpace) => (rotationSpeed, space) = (rotation, rotationSpace);

    protected override void OnFixedStep()
    {
        var turn = Rotations.FromEuler(rotationSpeed * Time.Delta);
        Node.Rotation = Quaternion.Normalize(space == Space.World ? turn * Node.Rotation : Node.Rotation * turn);
    }
}
