using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card at the bottom right that announces wind and runway changes. A click on it sends it away.</summary>
internal static class WindPopupView
{
    private const int Order = 31;
    private const float Width = 568;
    private const float Height = 184;
    private const float Padding = 24;
    private const float FlagSize = 96;

    /// <summary>The sock's picture is hinged at its centre; this moves its cloth back over the middle of the disc.</summary>
    private const float SockShift = -38;

    public static WeatherPopup Build()
    {
        var headline = new TextView(
            "", Theme.Heading with { Size = 28 }, width: Width - 2 * Padding - Theme.IconSize - 2 * Theme.SmallGap, Anchor.Left);
        var runways = new Paragraph("", width: Width - 2 * Padding - FlagSize - Theme.SmallGap, Anchor.Left, Theme.Caption);
        // On a patch of the card's own colour, so that it hides the runway icon for as long as it shows.
        var windIcon = new Node("Wind") { new Image(), new Icon(Icons.Wind, color: Theme.DeepSky) }.Stretched();
        var flagCenter = new Node("Flag centre");
        var (group, button) = (new CanvasGroup(), new Button());
        var card = new Node("Wind popup")
        {
            Theme.Chip.CreateFace(),
            group,
            button,
            new Row(gap: 2 * Theme.SmallGap) { new Icon(Icons.Runway, color: Theme.DeepSky) { windIcon }, headline }
                .Anchored(Anchor.TopLeft, Padding, -Padding + Theme.SmallGap / 2),
            runways.Anchored(Anchor.Left, Padding, -Padding),
            flagCenter.Anchored(Anchor.BottomRight, -Padding - FlagSize / 2, 2 * Theme.SmallGap + FlagSize / 2),
        }.Sized(Width, Height).Anchored(Anchor.BottomRight).Inactive();
        card.Box.Pivot = Anchor.Bottom;
        card.At(-Theme.Margin - Width / 2, Theme.Margin);

        var flag = Flag();
        Canvas.InWorld("Announcements", Order).Add([card, flag.Node]);
        var popup = card.Attach(new WeatherPopup(group, Sounds.Popup)
        {
            InfoMessageObj = headline.Label,
            LaneClosingMessageObj = runways.Label,
            WindIcon = windIcon,
            FlagCenter = flagCenter,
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
        return new Node("Wind flag") { new Image { Color = Theme.PaleSky, CornerRadius = Theme.Round }, mirror }
            .Sized(FlagSize, FlagSize)
            .At(Screen.Size)
            .Attach(new WindFlag(pivot, mirror));
    }
}
