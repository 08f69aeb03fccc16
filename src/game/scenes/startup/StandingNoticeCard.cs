using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card at the top of the screen in which a <see cref="StandingNotice"/> shows, with its button.</summary>
public static class StandingNoticeCard
{
    private const float TextWidth = 820;

    private static readonly PanelStyle Look = Theme.Notice with { Padding = new Edges(40, 28) };

    public static Node Build()
    {
        var line = new Paragraph("", TextWidth, align: Anchor.Left);
        var dismiss = new TextButton("OK", Theme.Primary, width: 160);
        var card = new Panel(Look, axis: Axis.Horizontal)
        {
            new Icon(Icons.Info, color: Theme.Orange),
            line,
            dismiss,
        };
        var group = card.Attach(new CanvasGroup { Alpha = 0, Interactable = false });
        card.SetActive(false);
        var canvas = Canvas.OnScreen("Standing notice", Splash.Order + 2)
            .With(new StandingNotice(group, line.Label, dismiss.Button));
        canvas.Add(card.Anchored(Anchor.Top, y: -Theme.Margin));
        return canvas;
    }
}
