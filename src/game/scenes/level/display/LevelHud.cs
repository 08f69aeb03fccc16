using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// What stands over the airport during play: the objectives at the top left, the clock and the pause button at the top right.
/// </summary>
internal sealed class LevelHud
{
    /// <summary>Above the arrival icons and the floating points, which are placed in the play area below it.</summary>
    public const int Order = 30;

    /// <summary>The height of the band at the top of the screen that the display stands in. The play area is below it.</summary>
    public const float BandHeight = Theme.Margin + Theme.ButtonHeight;

    private const float CounterGap = 16;

    private static readonly PanelStyle Pill =
        Theme.Chip with { Radius = Theme.Round, Padding = new Edges(32, 0), Gap = CounterGap };

    public LevelHud(Node clockDisplay, PlaneManager planes, Func<GameManager> gameManager)
    {
        var pause = new IconButton("Pause", Icons.Pause, Theme.Floating).Raising(UIEvent.PauseButtonPressed)
            .PressedBy(Key.Escape, Key.P)
            .With(new PauseWhenAway(gameManager));
        PauseButton = pause.Fading();
        Root = Canvas.InWorld("Display", Order).With(Whole).Holding(PlayArea);
        Root.Add(new Node("Interface")
        {
            InterfaceGroup,
            new Row(CounterGap) { Landings.Node, TakeOffs.Node, TimeLeft.Node }
                .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        }.Stretched());
        Root.Add(new Node("Time of day")
        {
            TimeGroup,
            clockDisplay.Anchored(Anchor.TopRight, -(Theme.Margin + Theme.ButtonHeight + Theme.Gap), -Theme.Margin),
        }.Stretched());
        var pauseCorner = new Node("Pause corner") { pause }
            .Sized(Theme.ButtonHeight, Theme.ButtonHeight)
            .Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        Root.Add(new Node("Buttons") { ButtonHolder, pauseCorner }.Stretched());

        foreach (var part in new[] { Landings.Node, TakeOffs.Node, TimeLeft.Node, clockDisplay, pauseCorner })
            part.Add(new SeeThrough(planes, part, part.Attach(new CanvasGroup())));
    }

    public Node Root { get; }

    /// <summary>All of the screen below the display, in the world's units.</summary>
    public Node PlayArea { get; } = new Node("Play area").Stretched(new Edges(0, BandHeight, 0, 0));

    /// <summary>
    /// Around the three groups that the tutorial fades, so that a popup can fade the display without undoing that.
    /// </summary>
    public CanvasGroup Whole { get; } = new();

    public CanvasGroup InterfaceGroup { get; } = new();
    public CanvasGroup ButtonHolder { get; } = new();

    /// <summary>Holds the clock.</summary>
    public CanvasGroup TimeGroup { get; } = new();

    public FadingButton PauseButton { get; }
    public ObjectiveIndicator Landings { get; } = Counter(Icons.Landing);
    public ObjectiveIndicator TakeOffs { get; } = Counter(Icons.TakeOff);
    public ObjectiveIndicator TimeLeft { get; } = Counter(Icons.Stopwatch);

    private static ObjectiveIndicator Counter(Picture icon)
    {
        var figure = new Heading("");
        return new Panel(Pill, height: Theme.ButtonHeight, axis: Axis.Horizontal)
        {
            new Icon(icon, color: Theme.DeepSky),
            figure,
        }.Attach(new ObjectiveIndicator(figure.Label));
    }
}
