namespace nl.Orvek.Vantrel.Composition;

/// <summary>Carries a cloud slowly to the right, and brings it back in at the left.</summary>
public sealed class Drift(float speed) : Component
{
    protected override void OnUpdate()
    {
        var (position, edge) = (Node.Box.AnchoredPosition, (Screen.Width + Node.Box.Width) / 2);
        var x = position.X + speed * Time.Delta;
        Node.At(x > edge ? -edge : x, position.Y);
    }
}
