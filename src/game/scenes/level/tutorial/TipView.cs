using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The tutorial's tip: the controller speaks, and one button answers.</summary>
internal static class TipView
{
    private const float CardWidth = 1040;
    private const float CardHeight = 192;
    private const float TextWidth = 544;
    private const float ButtonWidth = 296;
    private const float BadgeSize = 88;
    private const float IconSize = 56;

    private static readonly PanelStyle Card = Theme.Card with { Padding = Theme.Margin };

    public static TutorialTip Build()
    {
        var badge = new Node("Badge")
        {
            new Image { Color = Theme.PaleSky, CornerRadius = Theme.Round },
            new Icon(Icons.Controller, IconSize, Theme.DeepSky),
        }.Sized(BadgeSize, BadgeSize);
        var text = new Paragraph("", TextWidth, Anchor.Left);
        var button = new TextButton("", Theme.Primary, width: ButtonWidth) { Name = "Tip button" };
        var group = new CanvasGroup();

        // The panel rests against the right edge, and is so wide that its card stands in the middle, clear of the display.
        return new Node("Tip")
            {
                group,
                new Panel(Card, CardWidth, CardHeight, Axis.Horizontal) { badge, text, button }.Anchored(Anchor.Left),
            }
            .Sized((Screen.Width + CardWidth) / 2, CardHeight)
            .Inactive()
            .Attach(new TutorialTip(text.Label, button.Button, button.Caption, group, Sounds.Tip));
    }
}
