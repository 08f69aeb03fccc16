using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A row of statistics, with the dim and the tooltip that a click on one of them opens.</summary>
/// <param name="selectedOrder">A canvas order above that of the screen that holds the row.</param>
internal sealed class StatTiles(int selectedOrder)
{
    public const float Width = 200;
    public const float Height = 272;
    private const float OutlineWidth = 6;

    private readonly List<GameStatElement> _elements = [];
    private readonly Button _dimButton = new();

    public T Add<T>(string name, Picture icon, string caption, Func<StatElementView, T> create) where T : GameStatElement
    {
        var count = new Title("", Width - Theme.Gap);
        var captionText = new Caption(caption);
        var mark = new Icon(Icons.Check, size: 32).Anchored(Anchor.TopRight, -16, -16).OutsideLayout();
        var outline = new Image { CornerRadius = Theme.Tile.Radius + OutlineWidth, BorderWidth = OutlineWidth };
        var tooltipTarget = new Node("Tooltip target").Anchored(Anchor.Top).OutsideLayout();
        var tile = new Panel(Theme.Tile, Width, Height)
        {
            new Icon(icon, size: 56, Theme.DeepSky),
            count,
            captionText,
            mark,
            tooltipTarget,
            new Node("Outline") { outline }.Stretched(-OutlineWidth),
        };
        tile.Name = name;

        var button = tile.Attach(new Button());
        button.Clicked.AddListener(tile.Attach(new UserInterfaceSFX(Sounds.Click)).PlayButtonSFX);
        var element = tile.Attach(create(new StatElementView
        {
            Button = button,
            DeselectButton = _dimButton,
            Canvas = tile.Attach(Canvas.Nested(selectedOrder)),
            Count = count.Label,
            MiddleText = captionText.Label,
            OutlineImage = outline,
            MarkImage = mark.Image,
            TickImage = Icons.Check,
            CrossImage = Icons.Cross,
            PositiveColor = Theme.Good,
            NegativeColor = Theme.Bad,
            TargetTransform = tooltipTarget,
        }));
        _elements.Add(element);
        return element;
    }

    /// <summary>
    /// The dim is drawn over the tiles but catches the pointer behind them, so a click moves from one tooltip to the next.
    /// </summary>
    public Node Build(float y)
    {
        var dim = new Block(Theme.Dim).Stretched().Inactive();
        var tooltip = TooltipView.Create();
        return new Node("Statistics")
        {
            new Block(Color.Clear, blocksPointer: true).With(_dimButton).Stretched().Inactive(),
            new Row { _elements.Select(element => element.Node) }.At(0, y),
            dim,
            tooltip.Node,
            new DimManager(_elements, dim.Image, _dimButton, tooltip),
        }.Stretched();
    }
}
