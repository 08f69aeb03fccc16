/*
 * Builds the start screen: the landscape with the tower, the logo, and the buttons that lead on
 * from there. AddStartScreen creates the fader, then the three states and last the system that
 * takes them. While the first state is made, AddStartButtons fills StartButtons and returns the
 * intro. Fader and intro work on the same canvas group, which starts transparent and not
 * interactable.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI.StartScreenMenu;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

// The start screen: the tower among its hills, the logo and the four buttons.
public sealed partial class MenuScene
{
    private const float StartColumnX = -320;
    private const float StartButtonWidth = 544;
    /// <summary>
    /// Profile and Settings with one gap between them are as wide as Play.
    /// </summary>
    private const float HalfStartButtonWidth = (StartButtonWidth - Theme.Gap) / 2;
    private const float PlayButtonHeight = 136;
    private const float PlayCaptionSize = 56;

    private static readonly Vector2 TowerPosition = new(500, 240);

    /// <summary>
    /// The hills run from far to near, and their depth grows with it: 160, 240, 420. The buttons
    /// are held here too, but DrawnAt gives them StartButtonsOrder, 50, instead of this canvas's
    /// 10.
    /// </summary>
    private Node TowerCanvas => field ??= Canvas.OnScreen("Tower", TowerOrder).Holding(
        Ground("menu/hills-far", y: -160).With(new Parallax(Tower, depth: 160)),
        Ground("menu/hills-middle", y: -365).With(new Parallax(Tower, depth: 240)),
        Ground("menu/hills-near", y: -380).With(new Parallax(Tower, depth: 420)),
        TowerHolder,
        StartButtons);

    /// <summary>
    /// A node around the tower alone. The intro gets this one as its TowerCanvas, so hills and
    /// buttons, which are its siblings, stay out of it.
    /// </summary>
    private Node TowerHolder => field ??= new Node("Tower holder") { Tower };

    private TowerView Tower { get; } = new TowerView().At(TowerPosition);

    /// <summary>Switched off with the tower: faded out, they would still keep the pointer from the carousel.</summary>
    private Node StartButtons { get; } =
        new("Start buttons") { DrawnAt(StartButtonsOrder), new CanvasGroup { Alpha = 0, Interactable = false } };

    // Each of these is wired by the area that it leads to.
    private TextButton RankingsButton { get; } = new("Rankings", Theme.Secondary, Icons.Rankings, StartButtonWidth);
    private TextButton ProfileButton { get; } = new("Profile", Theme.Floating, Icons.Profile, HalfStartButtonWidth);
    private TextButton SettingsButton { get; } = new("Settings", Theme.Floating, Icons.Settings, HalfStartButtonWidth);

    private void AddStartScreen()
    {
        var fader = Manage(new MainButtonsFader(StartButtons.Get<CanvasGroup>(), Theme.FadeSeconds));
        // The order of construction counts here: the fader must exist before the first state, and
        // AddStartButtons runs as that state's argument.
        UIState[] states =
        [
            Manage(new StartScreenMainState(PopupManager, AddStartButtons(), fader)),
            Manage(new ZoomInState(ZoomView, Sounds.MenuZoom)),
            Manage(new ZoomOutState(ZoomView, SwipeMenu, Sounds.MenuZoom)),
        ];
        // The system is told the same position at which Tower was placed, so change both through
        // TowerPosition.
        Manage(new StartScreenSystem(BackButton.Group, ShareButton.Group, StartButtons, states)
        {
            InitialTowerPosition = TowerPosition,
        });
    }

    /// <returns>The intro that brings them in.</returns>
    private MenuIntroAnimationHandler AddStartButtons()
    {
        var play = new TextButton("Play", Theme.Primary, Icons.Play, StartButtonWidth, PlayButtonHeight);
        play.Caption.Size = PlayCaptionSize;
        // The icon is a square as high as the caption's type size. A TextButton may have no icon,
        // hence the null check.
        play.Icon?.Node.Sized(PlayCaptionSize, PlayCaptionSize);
        play.Add(new NavigationButton(UISystemType.StartScreenSystem, StartScreenStates.ZoomIn));
        var others = new Row { ProfileButton, SettingsButton };

        // The logo has no entry of its own in the intro below; it follows the fade of Play's
        // group.
        StartButtons.Holding(
            new Illustration("brand/logo").At(StartColumnX, 282).With(new FollowingFade(play.Group)),
            new Column { play, RankingsButton, others }.At(StartColumnX, -96));

        // The row of Profile and Settings gets one canvas group, so the intro handles the two as a
        // single piece, while Play and Rankings are passed separately.
        return Manage(new MenuIntroAnimationHandler(new IntroAnimationSO())
        {
            ButtonsCanvas = StartButtons.Get<CanvasGroup>(),
            PlayButton = play.Group,
            RankingsButton = RankingsButton.Group,
            ButtonsHolder = others.Attach(new CanvasGroup()),
            FlyOverPlane = FlyOver,
            WeatherCanvas = Heavens,
            TowerCanvas = TowerHolder,
            WeatherSystem = WeatherSystem,
            UiShinyEffect = Tower.Shine,
            AudioCueAwake = Sounds.MenuIntro,
            AudioCueButtonPopin = Sounds.MenuPopIn,
        });
    }
}
