using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

// What all screens share: the dim, the place for popups, the buttons in the corners and the loading wheel.
public sealed partial class MenuScene
{
    private const float CornerButtonSize = 96;

    private readonly Dictionary<MenuScreen, MenuPopup> _popups = [];

    private MenuPopupManager PopupManager => field ??= Manage(new MenuPopupManager(_popups, LoadingCanvas.Get<LoadingWheel>()));

    private Node PopupCanvas => field ??= Canvas.OnScreen("Popups", PopupsOrder).With(new CanvasGroup());

    private CanvasGroup Dim { get; } =
        new Block(Theme.Dim, blocksPointer: true) { Name = "Dim" }.Stretched().With(new CalmWhileShown()).Inactive()
            .Attach(new CanvasGroup { Alpha = 0 });

    private Node DimCanvas => field ??= Canvas.OnScreen("Dim", DimOrder)
        .With(new DimHandler(Dim, Dim.Node.Attach(new Button()), Theme.SlideSeconds))
        .Holding(Dim.Node);

    private Node LoadingCanvas => field ??= CreateLoadingWheel();

    private Node CornerCanvas => field ??= Canvas.OnScreen("Corners", CornersOrder)
        .Holding(SafeArea(BackButton, ShareButtonHolder.Node));

    private IconButton BackButton => field ??= CornerButton("Back", Icons.Back, UIEvent.BackButtonPressed)
        .PressedLastBy(Key.Escape)
        .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    /// <summary>Dims the back button along with the screen that it belongs to, where that screen dims itself.</summary>
    private CanvasGroup BackButtonShade => field ??= BackButton
        .Add(new Block(Theme.Dim, CornerButtonSize / 2, blocksPointer: true) { Name = "Shade" }.Stretched(-1).Inactive())
        .Attach(new CanvasGroup { Alpha = 0 });

    private IconButton ShareButton => field ??= CornerButton("Share", Icons.Share, UIEvent.ShareLeaderboard)
        .Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>Hides the share button, except on a screen that turns this group on.</summary>
    private CanvasGroup ShareButtonHolder => field ??= new Node("Share holder") { ShareButton }
        .Stretched()
        .Attach(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });

    /// <summary>Makes a view, centred on the screen and off until it is opened, the popup of that screen.</summary>
    private T AddPopup<T>(MenuScreen screen, Node view, T popup) where T : MenuPopup
    {
        view.Name = screen.ToString();
        popup.AudioCue = Sounds.Popup;
        _popups.Add(screen, popup);
        return PopupCanvas.Add(view.Inactive()).Attach(popup);
    }

    /// <summary>A button that starts hidden, and comes and goes with the interface.</summary>
    private static IconButton CornerButton(string name, Picture icon, UIEvent raised)
    {
        var view = new IconButton(name, icon, Theme.Floating, CornerButtonSize).Raising(raised);
        (view.Group.Alpha, view.Button.Interactable) = (0, false);
        return view.With(new FadingButton
        {
            TargetCanvasGroup = view.Group,
            TargetButton = view.Button,
            AnimationDuration = Theme.FadeSeconds,
        });
    }

    /// <summary>Slides with a card in it, which can be operated only once it rests.</summary>
    private static Node Holder(Panel card) => new("Popup") { new StillOnly(), card };

    private static Node SafeArea(params Node[] content)
    {
        var padding = new SafePadding(Screen.SafeArea);
        return new Node("Safe area") { padding, new PaddingRotationHandler(padding), new OrientationHandler(), content }
            .Stretched();
    }

    private Node CreateLoadingWheel() => Canvas.OnScreen("Loading", LoadingOrder)
        .With(new CanvasGroup { Alpha = 0 }, new LoadingWheel(PopupCanvas.Get<CanvasGroup>()))
        .Holding(new Block(Color.Clear, blocksPointer: true).Stretched(), new SpinnerView());
}
