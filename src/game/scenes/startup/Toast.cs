using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The pill at the bottom of the screen in which <see cref="Notices"/> show. The pointer passes through it.</summary>
public static class Toast
{
    private static readonly PanelStyle Pill =
        new(Theme.Navy, Theme.Round, Padding: new Edges(32, 16), Gap: 16, Theme.SmallShadow);

    public static Node Build()
    {
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        var line = new TextView("", Theme.Strong with { Color = Color.White });
        var canvas = Canvas.OnScreen("Notices", Splash.Order + 1).With(new Notices(group, line.Label));

        // Without its rim the pill is lost against the airport at night.
        var rim = new Node("Rim") { new Image { Color = Color.White, CornerRadius = Theme.Round, BorderWidth = 2 } }.Stretched();
        canvas.Add(new Panel(Pill, axis: Axis.Horizontal) { group, rim, new Icon(Icons.Info, color: Theme.Orange), line }
            .Anchored(Anchor.Bottom, y: Theme.Margin));
        return canvas;
    }
}
