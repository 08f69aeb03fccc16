using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.UI;

/// <summary>The former name of <see cref="ScaleWithViewportBehaviour"/>.</summary>
[Obsolete("Use ScaleWithViewportBehaviour.")]
public sealed class ScaleWithViewport(float scalar = ScaleWithViewportBehaviour.DefaultScalar, Camera? cam = null)
    : ScaleWithViewportBehaviour(scalar, cam);
