/*
 * Builds the tutorial and the destination markers it shares with normal play. TutorialManager
 * takes finished parts from the whole level, so it stands at the end of the chain, and
 * GameManager, which it needs, can reach it only through a function. The overlay gets the
 * display's groups to fade and one runway end to point at, while TutorialPositions supplies named
 * places in the world.
 */
using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

public sealed partial class GameScene
{
    /// <summary>Under the planes, which fly right across the marker.</summary>
    private const int DestinationOrder = 1;

    private DestinationManager DestinationManager => field ??= BuildDestinations();

    private TutorialSkipPopup SkipTutorialPopup => field ??= SkipQuestionView.Build();

    /// <summary>
    /// Heading and highlighter must belong to the same runway end, here the south end of Lane2.
    /// Change the lane in StripHighlighter06 too, or the overlay gets the heading of one end and
    /// the highlight of another.
    /// </summary>
    private TutorialUiController TutorialUiController => field ??= TutorialOverlayView.Build(
        new InterfaceFader(Hud.InterfaceGroup, Hud.ButtonHolder, Hud.TimeGroup),
        Layout.Lanes[(int)LaneID.Lane2].South.Heading,
        StripHighlighter06);

    private TutorialPositions TutorialPositions => field ??= BuildTutorialPositions();

    private TutorialManager TutorialManager => field ??= new Node("Tutorial manager").Attach(new TutorialManager(
        TutorialTips.Load(),
        TutorialPositions,
        TutorialUiController,
        GameManager,
        ScenarioReader,
        SpawnManager,
        PlaneManager,
        LaneManager,
        ExitManager,
        DestinationManager,
        ResidentialArea,
        WeatherPopup));

    /// <summary>
    /// The root of the skip popup is added here, though PopupManager is what holds the popup.
    /// </summary>
    private IEnumerable<Node> TutorialNodes() =>
    [
        DestinationManager.Node,
        TutorialPositions.Node,
        TutorialUiController.Node,
        SkipTutorialPopup.Node.Root,
        TutorialManager.Node,
    ];

    /// <summary>
    /// SpawnManager comes as a function because it takes the DestinationManager in its own
    /// constructor.
    /// </summary>
    private DestinationManager BuildDestinations()
    {
        var side = DestinationMarkerView.Side(ScenarioReader, GameManager);
        var topBottom = DestinationMarkerView.TopBottom(ScenarioReader, GameManager);
        var canvas = Canvas.InWorld("Destinations", DestinationOrder);
        canvas.Add([side.Node, topBottom.Node]);
        return canvas.Attach(new DestinationManager(() => SpawnManager, side, topBottom));
    }

    private TutorialPositions BuildTutorialPositions()
    {
        var places = Layout.Tutorial;
        // Each marker is named after its member of TutorialLocations by nameof, so a renamed
        // member renames its marker. A new location needs an entry here as well as a place in the
        // layout. The same nodes serve as children and as the list given to TutorialPositions.
        Node[] markers =
        [
            new Node(nameof(TutorialLocations.ArrivingTutorial)).At(places.ArrivingTutorial),
            new Node(nameof(TutorialLocations.LandingPosition)).At(places.LandingPosition),
            new Node(nameof(TutorialLocations.DepartingPosition)).At(places.DepartingPosition),
            new Node(nameof(TutorialLocations.ArrivingPriorityPlanePosition)).At(places.ArrivingPriorityPlanePosition),
            new Node(nameof(TutorialLocations.UrbanAreaPosition)).At(places.UrbanAreaPosition),
            new Node(nameof(TutorialLocations.UrbanAreaPlanePosition)).At(places.UrbanAreaPlanePosition),
            new Node(nameof(TutorialLocations.TimeOfDayPosition)).At(places.TimeOfDayPosition),
            new Node(nameof(TutorialLocations.BigPlanePosition)).At(places.BigPlanePosition),
            new Node(nameof(TutorialLocations.WindConditionTutorial)).At(places.WindConditionTutorial),
        ];
        return new Node("Tutorial positions") { markers }.Attach(new TutorialPositions(markers));
    }
}
