/*
 * Builds one row of the rankings and hands its parts to a LeaderBoardElement, which
 * LeaderboardView's factories return to the scroll. Layers are added from back to front: the own
 * row's face and outline, the hover glow, then the columns. The same constructor makes both kinds
 * of row, so that their columns line up.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A place, a flag, a name and a score. The player's own row is outlined and marked.</summary>
internal sealed class RankingRow : Node
{
    public const float Height = 80;

    private const float Radius = 20;
    private const float PlaceWidth = 72;
    private const float FlagSize = 52;
    /// <summary>
    /// The columns take 72 + 52 + 704 + 88 + 168 + 24 = 1108 of the row's 1280. The other 172 is
    /// for the five gaps and the two ends, so widening one column means narrowing another.
    /// </summary>
    private const float NameWidth = 704;
    private const float MarkWidth = 88;
    private const float ScoreWidth = 168;
    private const float ChevronSize = 24;
    private const float OutlineWidth = 4;

    private static readonly Color OwnFace = Color.Hex(0xfff4e5);
    /// <summary>
    /// Used to form the picture names, and in this order the pictures reach the element, so the
    /// order counts.
    /// </summary>
    private static readonly string[] Metals = ["gold", "silver", "bronze"];

    public RankingRow(bool isOwn) : base(isOwn ? "Own row" : "Row")
    {
        var bold = Theme.Strong with { Weight = FontWeight.Bold };
        var button = new Button();
        var background = new Image { CornerRadius = Radius, BlocksPointer = true };
        var medal = new Illustration("badges/medal-gold");
        var place = new TextView("", bold with { Color = Theme.Slate }, PlaceWidth);
        var flag = new RoundFlag(FlagSize);
        var name = new TextView("", isOwn ? bold : Theme.Strong, NameWidth, Anchor.Left);
        // Sized even when it stays empty, so that the scores of other players line up with those
        // of the own row.
        var mark = new Node("Mark").Sized(MarkWidth, Theme.IconSize);
        var score = new TextView("", bold, ScoreWidth, Anchor.Right);

        this.Sized(LeaderboardView.Width, Height).With(background, button);
        if (isOwn)
        {
            // The face is a child and lies over the row's own background image, and the outline
            // goes on top of the face.
            Add(new Block(OwnFace, Radius).Stretched());
            Add(new Block(Theme.Orange, Radius) { Image = { BorderWidth = OutlineWidth } }.Stretched());
            mark.Add(new Block(Theme.Orange, Theme.Round).Stretched());
            mark.Add(new TextView("You", bold with { Size = Theme.Caption.Size }));
        }
        var glow = (isOwn ? Theme.Orange : Theme.Sky).WithAlpha(0.12f);
        Add(new Block(glow, Radius).Stretched().With(new HoverGlow(button)));
        Add(new Row
        {
            new Node("Place") { medal, place }.Sized(PlaceWidth, Height),
            flag,
            name,
            mark,
            score,
            new Icon(Icons.ChevronRight, ChevronSize, Theme.Slate),
        });

        Element = Attach(new LeaderBoardElement(isOwn, Sounds.MenuClick)
        {
            Background = background,
            CountryFlag = flag.Image,
            RankingLabel = place.Label,
            NameLabel = name.Label,
            ScoreLabel = score.Label,
            BackgroundButton = button,
            Medal = medal.Image,
            Medals = [.. Metals.Select(metal => Assets.Picture($"badges/medal-{metal}"))],
        });
    }

    public LeaderBoardElement Element { get; }
}
