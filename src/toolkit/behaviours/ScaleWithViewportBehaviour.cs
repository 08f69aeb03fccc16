using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.Utils.Behaviours;

/// <summary>Scales its node in the world with its distance to a camera: the main one, unless another is given.</summary>
public class ScaleWithViewportBehaviour(float scalar = ScaleWithViewportBehaviour.DefaultScalar, Camera? cam = null) : Component
{
    public const float DefaultScalar = 0.15f;

    public Vector3 VectorToCamera => (cam.OrNull() ?? Scenes.Camera).Node.Position - Node.Position;
    public float DistanceToCamera => VectorToCamera.Length();

    protected override void OnFirstUpdate() => OnUpdate();

    protected override void OnUpdate() => Node.SetLossyScale(new Vector3(scalar * DistanceToCamera));
}
