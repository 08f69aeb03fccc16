/*
 * Builds the announcement of the endless mode and passes its live pieces to EndlessModePopup: the
 * score text, both buttons, the planes and a canvas group over the whole. The view itself only
 * lays things out.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card that announces the endless mode, with the four planes that wait behind it.</summary>
internal sealed class EndlessAnnouncementView : Node
{
    private const float Width = 792;
    private const float ButtonWidth = (Width - Theme.Gap) / 2;

    private static readonly Vector2 PlaneCorner = new(368, 140);

    public EndlessAnnouncementView(ScenariosSO levels) : base(nameof(EndlessAnnouncementView))
    {
        Node[] planes = [Plane(-1, 1), Plane(-1, -1), Plane(1, 1), Plane(1, -1)];
        var badge = new Illustration("badges/endless-mode", scale: 1.25f);
        // Empty here; the popup gets this label as its BottomText.
        var score = new Paragraph("", Width);
        var rankings = new TextButton("Rankings", Theme.Secondary, Icons.Rankings, ButtonWidth) { Name = "Endless rankings" };
        var play = new TextButton("Play", Theme.Primary, Icons.Play, ButtonWidth) { Name = "Play endless" };
        rankings.Look.GreysWhenDisabled = true;

        // The planes are added before the card, so that the card covers them where they overlap.
        this.Holding(planes).Holding(new Panel(Theme.Card with { Gap = Theme.LargeGap })
        {
            new Column(gap: 16) { badge, new Title("Endless mode unlocked!"), score },
            new Row { rankings, play },
        });

        Popup = new EndlessModePopup(levels)
        {
            Controls = Attach(new CanvasGroup()),
            BottomText = score.Label,
            ScoreButton = rankings.Button,
            PlayButton = play.Button,
            Planes = planes,
        };
    }

    public EndlessModePopup Popup { get; }

    /// <summary>A plane behind that corner of the card, heading away from its middle.</summary>
    private static Illustration Plane(int side, int end)
    {
        // The signs pick the corner: side -1 and end 1 give (-368, 140), the upper left. The
        // plane's angle is that between straight up and its position, about 69 degrees for the
        // upper corners and 111 for the lower ones.
        var position = PlaneCorner * new Vector2(side, end);
        return new Illustration("menu/plane-top").At(position).Turned(Maths.SignedAngle(Vector2.UnitY, position));
    }
}
