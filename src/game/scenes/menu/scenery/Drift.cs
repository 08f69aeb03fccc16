namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// Carries a cloud slowly to the right, and brings it back in at the left. It moves a little at a time, often enough to look smooth
/// at its pace, while the frames in between have nothing new to draw.
/// </summary>
public sealed class Drift(float speed) : Component
{
    private const float MovesPerSecond = 10;

    private float _unmoved;

    protected override void OnEnable() => Node.Get<Image>().Drifts = true;

    protected override void OnUpdate()
    {
        _unmoved += Time.Delta;
        if (_unmoved < 1 / MovesPerSecond)
            return;
        var (position, edge) = (Node.Box.AnchoredPosition, (Screen.Width + Node.Box.Width) / 2);
        var x = position.X + speed * _unmoved;
        _unmoved = 0;
        Node.At(x > edge ? -edge : x, position.Y);
    }
}
