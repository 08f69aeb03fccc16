using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The control tower from outside. Its origin is the middle of the glass, so that scaling it zooms in on the window.
/// </summary>
internal sealed class TowerView : Node
{
    private const float GlassAboveMiddle = 270;
    private const float GleamSlant = -31;

    /// <summary>
    /// So long that the gleam is on the glass only for the middle of its way, which is the part that the zoom plays.
    /// </summary>
    private const float GleamTravel = 620;

    private static readonly Vector2 Glass = new(140, 100);

    public TowerView() : base("Tower")
    {
        var gleam = new Node("Gleam") { Streak(width: 26).At(-8, 0), Streak(width: 7).At(19, 0) };
        Shine = gleam.Attach(new ShineEffect(GleamTravel));
        Group = Attach(new CanvasGroup());
        this.Holding(
            new Illustration("menu/tower").At(0, -GlassAboveMiddle),
            new Node("Glass") { new Mask(), gleam }.Sized(Glass.X, Glass.Y));
    }

    public CanvasGroup Group { get; }
    public ShineEffect Shine { get; }

    private static Block Streak(float width) => new Block(Color.White.WithAlpha(0.4f)).Sized(width, Glass.X).Turned(GleamSlant);
}
