using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The card at the top of the screen in which a <see cref="StandingNotice"/> shows, with its button, over a shade that keeps
/// the pointer, and so every key that stands in for it, from the screen beneath until the notice is dismissed.
/// </summary>
public static class StandingNoticeCard
{
    private const float TextWidth = 820;

    private static readonly PanelStyle Look = Theme.Notice with { Padding = new Edges(40, 28) };

    public static Node Build()
    {
        var line = new Paragraph("", TextWidth, align: Anchor.Left);
        var dismiss = new TextButton("OK", Theme.Primary, width: 160).PressedBy(Key.Enter, Key.Escape);
        var card = new Panel(Look, axis: Axis.Horizontal)
        {
            new Icon(Icons.Info, color: Theme.Orange),
            line,
            dismiss,
        };
        var group = new CanvasGroup { Alpha = 0, Interactable = false };
        var sheet = new Node("Notice")
        {
            group,
            new Block(Theme.Scrim, blocksPointer: true).Stretched(),
            card.Anchored(Anchor.Top, y: -Theme.Margin),
        }.Stretched().Inactive();
        var canvas = Canvas.OnScreen("Standing notice", Splash.Order + 2)
            .With(new StandingNotice(group, line.Label, dismiss.Button));
        canvas.Add(sheet);
        return canvas;
    }
}
