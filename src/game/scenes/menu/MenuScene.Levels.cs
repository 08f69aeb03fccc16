/*
 * Puts together the level selection, from the scenery to the system that runs it. One SwipeMenu,
 * built on the carousel's scroller and spawner, is shared by the weather, the scroll and key
 * input, and the details popup, so they all follow the same choice. ZoomView groups the parts of
 * the tower and of this screen that take part in the zoom between them.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

// Level selection: the inside of the tower, the carousel in its window, and the two popups.
public sealed partial class MenuScene
{
    private static ScenariosSO Levels => ScenariosSO.Current;

    /// <summary>
    /// This can be built at once because it needs no other instance member, which an initializer
    /// may not read. Properties that do need one, such as ZoomView, are made on first use instead.
    /// The canvas starts inactive and not interactable, so activating it is not enough to let it be
    /// operated.
    /// </summary>
    private CanvasGroup LevelGroup { get; } = Canvas.OnScreen("Level selection", LevelsOrder)
        .Inactive()
        .Attach(new CanvasGroup { Interactable = false, PreparesWhileHidden = true });

    private Node LevelCanvas => LevelGroup.Node;

    private Carousel Carousel => field ??= new Carousel(Levels, Clicks.PlayButtonSFX);

    private SwipeMenu SwipeMenu => field ??= new SwipeMenu(Carousel.Scroller, Carousel.Spawner);

    private Node Interior { get; } = new Node("Interior")
    {
        new Illustration("menu/interior-mullion-left").At(-735, 70),
        new Illustration("menu/interior-mullion-right").At(735, 70),
        new Illustration("menu/interior-ceiling").At(0, 478),
        new Illustration("menu/interior-consoles").At(0, -404),
    }.Scaled(TowerZoomState.InteriorNearScale);

    private TowerZoomView ZoomView =>
        field ??= new TowerZoomView(Tower.Group, Tower.Shine, LevelGroup, Carousel.DottedLine, Interior);

    private void AddLevelSelection()
    {
        var airfield = Ground("menu/airfield", y: -110).With(DrawnAt(AirfieldOrder));
        var heading = new TextView("Choose a level", Theme.Heading with { Color = Color.White }) { new CanvasGroup() }.At(0, 482);
        // The content starts at the same scale as Interior; change the two together, or they no
        // longer match when the zoom begins. The carousel's fade follows the dim in reverse.
        var content = new Node("Content") { heading, Carousel.At(0, 72).With(new FollowingFade(Dim, isInverse: true)) }
            .Scaled(TowerZoomState.InteriorNearScale);

        LevelCanvas
            .With(new LevelSelectionWeatherController(SwipeMenu, WeatherSystem, CloudAnimator), SwipeMenu)
            .With(new ScrollInputManager(SwipeMenu), new CarouselKeys(SwipeMenu))
            .Holding(airfield, Interior, content);

        var details = new LevelDetailsView(SwipeMenu, Levels, [heading.Attach(new Fading { EaseinType = Ease.InQuad })]);
        var announcement = new EndlessAnnouncementView(Levels);
        AddPopup(MenuScreen.LevelSelection, details, details.Popup);
        AddPopup(MenuScreen.EndlessModeUnlocked, announcement, announcement.Popup);

        // Arguments are evaluated first, so the three states pass through Manage before the system
        // that receives them.
        Manage(new LevelSelectionScreenSystem(
            LevelGroup,
            TowerCanvas,
            BackButton.Get<FadingButton>(),
            Manage(new LevelSelectionChoosingState(Carousel.Scroller, LevelGroup, content, Levels)),
            Manage(new LevelSelectionSelectedState(PopupManager, Levels, Carousel.Scroller)),
            Manage(new LevelSelectionEndlessState(PopupManager))));
    }
}
