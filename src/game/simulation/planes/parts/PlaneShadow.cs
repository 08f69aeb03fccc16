namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Keeps a plane's shadow on the side away from the sun, the further off the higher the plane flies.</summary>
/// <param name="caster">The plane's picture, with which the shadow fades.</param>
public sealed class PlaneShadow(Sprite shadow, Sprite caster) : PlanePart
{
    /// <summary>Towards the sun, at full altitude.</summary>
    private const float Radius = -0.15f;

    private const float ScaleOnGround = 0.8f;

    private float _alpha = 1;

    /// <summary>The point that the light comes from. Without one the shadow stays where it is.</summary>
    public Node? sunPos
    {
        get;
        set
        {
            field = value;
            Enabled = true;
        }
    }

    public void SetSprite(Picture picture) => shadow.Picture = picture;

    public void SetSortingOrder(int order) => shadow.Order = order;

    public void SetAlpha(float value) => shadow.Alpha = _alpha = value;

    protected override void OnLateUpdate()
    {
        if (sunPos is null)
            return;
        shadow.Alpha = _alpha * caster.Alpha;
        shadow.Node.Scaled(float.Lerp(ScaleOnGround, 1, Plane.Altitude));
        shadow.Node.Position = Node.Position + (sunPos.Position - Node.Position).Normalized() * Radius * Plane.Altitude;
    }
}
