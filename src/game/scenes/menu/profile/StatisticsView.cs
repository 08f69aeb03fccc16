/*
 * Builds six tiles in two rows and collects their figure labels in a StatisticsLabels, through
 * which the owner shows a player's totals. The local function Tile both adds a tile to a row and
 * returns its label, so the calls build the view and fill the result at once.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A player's six totals, as two rows of tiles.</summary>
public sealed class StatisticsView : Column
{
    private const int TilesPerRow = 3;
    private const float TileIconSize = 56;

    public StatisticsView(float width, float tileHeight = 176, string completedCaption = "Levels completed")
    {
        // Three tiles and the two gaps between them take up the full width.
        var tileWidth = (width - (TilesPerRow - 1) * Theme.Gap) / TilesPerRow;
        var (upper, lower) = (Add(new Row()), Add(new Row()));
        // Arguments are evaluated from left to right, so their order sets the places of the tiles
        // as well as which label receives which total.
        Labels = new StatisticsLabels(
            Tile(upper, Icons.Landing, "Planes landed"),
            Tile(upper, Icons.TakeOff, "Planes departed"),
            Tile(upper, Icons.Tap, "Taps per plane"),
            Tile(lower, Icons.Stopwatch, "Play time"),
            Tile(lower, Icons.Trophy, completedCaption),
            Tile(lower, Icons.Delay, "Delayed planes"));
        Labels.Show(null);

        Label Tile(Row row, Picture icon, string caption)
        {
            // The figure gets the tile's width less a gap at either side, the icon of 56 and the
            // gap after it.
            var figure = new Title("", tileWidth - 2 * Theme.Gap - TileIconSize - Theme.Gap, Anchor.Left);
            row.Add(new Panel(Theme.Tile with { Gap = Theme.Gap }, tileWidth, tileHeight, Axis.Horizontal)
            {
                new Icon(icon, TileIconSize, Theme.DeepSky),
                new Column(gap: 0, align: Anchor.Left) { figure, new Caption(caption) },
            });
            return figure.Label;
        }
    }

    public StatisticsLabels Labels { get; }
}
