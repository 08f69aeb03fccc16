namespace nl.Orvek.Utils.Extensions;

/// <summary>Operations on the transform of a node.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Sets the scale in the world, which is only exact while nothing above the node is both turned and stretched.
    /// </summary>
    public static void SetLossyScale(this Node t, Vector3 lossyScale) =>
        t.LocalScale = lossyScale / (t.Parent?.WorldScale ?? Vector3.One);
}
