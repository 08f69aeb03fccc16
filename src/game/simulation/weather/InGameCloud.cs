namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A cloud over the airport. Its collider lets the airspace tell when it has drifted off.</summary>
public sealed class InGameCloud(Sprite spriteRenderer, BoxCollider collider) : Component
{
    /// <summary>
    /// A new cloud only touches the screen; with this margin it is in the airspace at once, whichever way the wind turns.
    /// </summary>
    private const float Margin = 0.5f;

    public Vector2 Size => spriteRenderer.Bounds.Size;

    public void SetColor(Color color) => spriteRenderer.Color = color;

    public void SetSprite(Picture sprite)
    {
        spriteRenderer.Picture = sprite;
        collider.Size = sprite.WorldSize + new Vector2(Margin);
    }
}
