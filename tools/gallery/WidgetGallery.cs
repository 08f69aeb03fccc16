/*
 * Lays out six cards that show the toolkit's widgets with working settings. Scene adds two rows of
 * three cards to Page, and the card methods build the widgets and wire them to their labels.
 * Widgets that callers need to reach, such as Sizes, Volume, Wind and WindBox, are properties that
 * create their object on first use and keep it, so a card and a caller hold the same one. The
 * other widgets are made inside their card method and found through the scene.
 */
using nl.Orvek.UI.Display;
using nl.Orvek.UI.Display.Data;
using nl.Orvek.UI.Input;

namespace nl.Orvek.Vantrel.Gallery;

/// <summary>The toolkit's widgets, on six cards.</summary>
public sealed class WidgetGallery
{
    private const float CardWidth = 576;
    private const float CardHeight = 400;
    /// <summary>
    /// The width left for content once both side paddings are taken off.
    /// </summary>
    private const float Inside = CardWidth - 2 * Theme.LargeGap;
    private const float ChipRadius = 20;
    private const float BarHeight = 32;

    private static readonly PanelStyle CardStyle = Theme.Card with { Padding = Theme.LargeGap, Radius = 32 };
    private static readonly PanelStyle RowStyle = Theme.Tile with { Padding = new Edges(Theme.Gap, 8), Gap = 16 };
    private static readonly PanelStyle Bubble = Theme.Chip with { Color = Theme.Navy };

    /// <summary>
    /// The null leaves state 1 without a button, so Medium is state 2 and Large state 3; code that
    /// walks through Buttons has to allow for it.
    /// </summary>
    public ButtonSelection Sizes => field ??= new(Chip("Small"), null, Chip("Medium"), Chip("Large"))
    {
        ToggleClick = true,
        UseHover = true,
        ButtonActiveColor = Theme.DeepSky,
        TextActiveColor = Color.White,
        ButtonInactiveColor = Theme.PaleSky,
        TextInactiveColor = Theme.Navy,
        BtnHoverColor = Theme.Hairline,
        TxtHoverColor = Theme.Navy,
    };

    public Slider Volume => field ??= SliderView.Create("Volume", handle => new Slider(handle));
    public SliderArrayPicker Wind => field ??= SliderView.Create("Wind", handle => new SliderArrayPicker(handle));
    public TextBox WindBox => field ??= new("Wind field", width: 168);

    public SceneDefinition Scene => new(nameof(WidgetGallery), scene => scene.Add(Page.Holding(new Column(Theme.Margin)
    {
        new Row(Theme.Margin) { SelectionCard(), HoldCard(), SliderCard() },
        new Row(Theme.Margin) { ProgressCard(), ListCard(), HoverCard() },
    }.At(0, -Theme.LargeGap))));

    /// <summary>
    /// Kept in a field because Scene fills this node and HoverCard hands the same one to its
    /// tooltip.
    /// </summary>
    private Node Page => field ??= GalleryPage.Create("Widgets");

    /// <summary>
    /// Three chips and the two small gaps between them fill the inside width exactly.
    /// </summary>
    private static Button Chip(string caption) =>
        new Block(Theme.PaleSky, ChipRadius, blocksPointer: true) { new TextView(caption, Theme.Caption) }
            .Sized((Inside - 2 * Theme.SmallGap) / 3, Theme.ButtonHeight)
            .Attach(new Button());

    /// <summary>
    /// The content sits one large gap below the middle, which leaves room for the heading and
    /// remark at the top.
    /// </summary>
    private static Node Card(string title, string remark, params Node[] content) => new Node(title)
    {
        CardStyle.CreateFace(),
        new Column(gap: 0, align: Anchor.Left) { new Heading(title), new Caption(remark) }
            .Anchored(Anchor.TopLeft, Theme.LargeGap, -Theme.Margin),
        new Column(gap: 16) { content }.At(0, -Theme.LargeGap),
    }.Sized(CardWidth, CardHeight);

    private static Node HoldCard()
    {
        // The listener below captures count, so the number lives as long as the button does. It is
        // raised before the text is made, so the first call gives "1 plane" and later ones the
        // plural.
        var (count, shown) = (0, new Heading("0 planes", width: 200));
        var face = new Block(Theme.Orange, ChipRadius, blocksPointer: true) { new TextView("Hold to add", Theme.ButtonCaption) };
        face.Attach(new HoldableButton(face.Image) { ActionTimeOut = 0.5f })
            .Action.AddListener(() => shown.Label.Text = ++count == 1 ? "1 plane" : $"{count} planes");
        return Card("Holdable button", "Repeats while it is held", new Row { face.Sized(272, Theme.ButtonHeight), shown });
    }

    private static Node ProgressCard()
    {
        // Both texts take half of the inside width and the row has no gap, so they line up with
        // the ends of the bar.
        var state = new TextView("", Theme.Body, Inside / 2, Anchor.Left);
        var percentage = new Heading("", Inside / 2, Anchor.Right);
        // The bar shifts the fill to the left instead of narrowing it, and the mask on the track
        // cuts off what sticks out. The fill must stay the track's first child, because the widget
        // tests read its position there.
        var fill = new Block(Theme.Good, Theme.Round).Stretched();
        var track = new Block(Theme.Hairline, Theme.Round) { new Mask { CornerRadius = Theme.Round }, fill }
            .Sized(Inside, BarHeight)
            .With(new ProgressBar(fill, state.Label, percentage.Label) { FillSpeed = 0.5f });
        return Card("Progress bar", "Moves at a steady speed", new Row(gap: 0) { state, percentage }, track);
    }

    private static Node ListCard()
    {
        // The column is both the node that carries the ListView and the container that it fills.
        var rows = new Column(Theme.SmallGap);
        rows.Attach(new ListView(rows)).PopulateView(new UIGameObjectData(
            ListRow(Icons.Landing, "Runway 06"), ListRow(Icons.TakeOff, "Runway 36"), ListRow(Icons.Lock, "Runway 27")));
        return Card("List view", "Holds ready-made rows", rows);
    }

    private static Node ListRow(Picture icon, string text) =>
        new Panel(RowStyle, Inside, axis: Axis.Horizontal, align: Anchor.Left)
        {
            new Icon(icon, color: Theme.DeepSky), new TextView(text, Theme.Body),
        };

    /// <summary>
    /// Sizes goes into the row as a component, its buttons as child nodes. OfType skips the null,
    /// so no hole appears on screen, while the indices in Sizes.Buttons stay as they are.
    /// </summary>
    private Node SelectionCard() => Card(
        "Button selection",
        "One of a group, or none",
        new Row(Theme.SmallGap) { Sizes, Sizes.Buttons.OfType<Button>().Select(button => button.Node) });

    private Node SliderCard()
    {
        // An odd number of values puts 0 in the middle of the track.
        Wind.SetValues([-20, -5, 0, 5, 20]);
        // Factor turns the slider's fraction into a percentage: 0.456 shows as 45.6 %. The width
        // of WindBox is reused so that both rows take the same space.
        var percentage = new TextView("", Theme.Strong, WindBox.Box.Width)
            .With(new SliderText(Volume, decimals: 1) { Factor = 100, Suffix = "%" });
        return Card(
            "Sliders",
            "With a label, and with a field",
            new Row(Theme.LargeGap) { Volume.Node, percentage },
            new Row(Theme.LargeGap) { Wind.Node, WindBox.With(new SliderInputField(Wind) { Suffix = "kt" }) });
    }

    private Node HoverCard()
    {
        // The tooltip receives the method TooltipPanel, not a finished panel, and calls it to get
        // one. The panel's text starts empty, since the words come from the tooltip's first
        // argument.
        var tooltip = new Tooltip("Clear to land", TooltipPanel, Page) { Offset = new Vector2(0, Theme.ButtonHeight) };
        // The panel gets a CanvasGroup along with DynamicHide, which fades by lowering that
        // group's alpha.
        var fading = new Panel(Theme.Tile with { Color = Theme.PaleSky }) { new TextView("Fades when left", Theme.Strong) };
        return Card("Hovering", "A tooltip, and a fading panel", new Row(Theme.LargeGap)
        {
            fading.With(new CanvasGroup(), new DynamicHide()), new IconButton("Help", Icons.Help, Theme.Secondary).With(tooltip),
        });

        static Node TooltipPanel() => new Panel(Bubble) { new TextView("", Theme.Caption with { Color = Color.White }) };
    }
}
