using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The card at the bottom right that announces wind and runway changes. It is low, to cover little of the airport, and
/// a click sends it away.
/// </summary>
internal static class WindPopupView
{
    private const int Order = 31;
    private const float Width = 584;
    private const float Height = 136;
    private const float Padding = 20;
    private const float DiscSize = 96;
    private const float IconSize = 56;
    private const float TextWidth = Width - DiscSize - 3 * Padding;

    /// <summary>The sock's picture is hinged at its centre; this moves its cloth back over the middle of the disc.</summary>
    private const float SockShift = -38;

    public static WeatherPopup Build(PlaneManager planes)
    {
        var headline = new TextView("", Theme.Heading with { Size = Theme.Caption.Size }, TextWidth, Anchor.Left);
        var runways = new Paragraph("", TextWidth, Anchor.Left, Theme.Caption) { Label = { LineSpacing = 1.25f } };
        // Three discs on one spot: the flag hides the wind, which hides the runway.
        var windIcon = Disc("Wind", new Icon(Icons.Wind, IconSize, Theme.DeepSky));
        var emblem = Disc("Emblem", new Icon(Icons.Runway, IconSize, Theme.DeepSky), windIcon);
        var flag = Flag();

        var (group, button) = (new CanvasGroup(), new Button());
        var card = new Node("Wind popup")
        {
            Theme.Chip.CreateFace(),
            group,
            button,
            new Row(Padding) { emblem, new Column(gap: 0) { headline, runways } },
        }.Sized(Width, Height).Anchored(Anchor.BottomRight, -Theme.Margin - Width / 2, Theme.Margin).Inactive();
        // It slides in from its mirror image beyond the edge, which is out of sight only when measured from its middle.
        card.Box.Pivot = Anchor.Bottom;
        var canvas = Canvas.InWorld("Announcements", Order);
        canvas.Add([card, flag.Node]);
        canvas.Add(new SeeThrough(planes, card, canvas.Attach(new CanvasGroup())));

        var popup = card.Attach(new WeatherPopup(group, Sounds.Popup)
        {
            InfoMessageObj = headline.Label,
            LaneClosingMessageObj = runways.Label,
            WindIcon = windIcon,
            FlagCenter = emblem,
            WindFlag = flag,
            AudioCueRunwayChange = Sounds.RunwayChange,
            AudioCueSunny = Sounds.ClearSky,
            AudioCueWind = Sounds.Wind,
        });
        button.Clicked.AddListener(popup.ButtonHandler);
        return popup;
    }

    private static WindFlag Flag()
    {
        var pivot = new Node("Pivot") { new Illustration("weather/wind-sock").At(SockShift, 0) };
        var mirror = new Node("Mirror") { pivot };
        return Disc("Wind flag", mirror).At(Screen.Size).Attach(new WindFlag(pivot, mirror));
    }

    private static Node Disc(string name, params IEnumerable<Node> content) =>
        new Node(name) { new Image { Color = Theme.PaleSky, CornerRadius = Theme.Round }, content }.Sized(DiscSize, DiscSize);
}
