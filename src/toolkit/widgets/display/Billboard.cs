using nl.Orvek.Utils.Functions;

namespace nl.Orvek.UI.Display;

/// <summary>Keeps its node facing a target.</summary>
/// <param name="lookParallel">Faces against the target's own forward direction, wherever the target is.</param>
public sealed class Billboard(Node? toLookAt = null, bool useMainCamera = false, bool lookAway = false, bool lookParallel = false)
    : Component
{
    /// <summary>Replaces the settings that are given.</summary>
    public void SetVariables(Node? ToLookAt, bool? UseMainCamera = null, bool? LookAway = null, bool? LookParallel = null)
    {
        (toLookAt, useMainCamera) = (ToLookAt ?? toLookAt, UseMainCamera ?? useMainCamera);
        (lookAway, lookParallel) = (LookAway ?? lookAway, LookParallel ?? lookParallel);
        if (UseMainCamera is not null)
            OnEnable();
    }

    protected override void OnEnable()
    {
        if (useMainCamera)
            toLookAt = Scenes.Camera.OrNull()?.Node;
    }

    protected override void OnLateUpdate()
    {
        if (!toLookAt.Exists())
            return;
        var (towards, up) = lookParallel ? (-toLookAt.Forward, Vector3.UnitY) : (toLookAt.Position - Node.Position, toLookAt.Up);
        if (towards != Vector3.Zero)
            Node.Rotation = Rotations.LookingAlong(lookAway ? -towards : towards, up);
    }
}
