/*
 * Turns UI events into calls on the tip, spotlight, hand, runway arrows, skip button and black
 * screen, and reports the player's answers through three signals. OnEnable connects the events to
 * their handlers. Pressing the tip button or the skip button first hides the guidance and then
 * raises the matching signal. The drawing orders of two canvases are shared state: showing the
 * runway arrows raises them above the display, and the end of the dim's fade-out puts them back.
 * The black screen's pointer blocking doubles as the mark that a fade to black is under way.
 */
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// The guidance drawn over the airport, driven by UI events. The tutorial uses all of it; a collision borrows the spotlight and a
/// replay the fade to black. A request to show or hide something always overrules one that is still under way.
/// </summary>
public sealed class TutorialUiController : Component
{
    /// <summary>The lowest drawing order of the dim and the runway arrows, which is above the display.</summary>
    public const int VisualLayer = 35;

    /// <summary>
    /// With VisualLayer at 35, the runway canvas rests at 37. When raised, the draw path canvas
    /// goes to 42 and the runway canvas to 43, so their relative order is kept.
    /// </summary>
    private const int RestingArrowsOrder = VisualLayer + 2;
    private const int RaisedDimOrder = VisualLayer + 7;
    private const int RaisedArrowsOrder = VisualLayer + 8;
    private const float FadeSeconds = 1;
    private const float GestureSeconds = 2;
    private static readonly Color RunwayYellow = Color.Hex(0xffea00);

    /// <summary>
    /// Raised when the dim is complete, or when it is dismissed before that.
    /// </summary>
    public Signal OnActivatePlane { get; } = new();
    public Signal OnTutorialSkipped { get; } = new();
    public Signal OnTipButtonClicked { get; } = new();

    public required Canvas DrawPathCanvas { private get; init; }
    public required Canvas RunWayCanvas { private get; init; }
    public required InterfaceFader Interface { private get; init; }
    public required Spotlight Spotlight { get; init; }
    public required RunwayArrows Arrows { get; init; }
    public required Node Hand { get; init; }
    public required TutorialTip Tip { get; init; }
    public required SkipStepButton SkipButton { get; init; }
    public required CanvasGroup FadeScreen { get; init; }
    public required StripHighlighter StripHighlighter06 { get; init; }

    /// <summary>
    /// Set as soon as the fade to black starts and cleared as soon as the way back starts, so it is
    /// already false while the screen is still clearing.
    /// </summary>
    private bool IsTurningBlack => FadeScreen.BlocksPointer;

    public static void LiftAboveDim(Canvas canvas) => canvas.Order = RaisedArrowsOrder;

    public void ToggleUIElements(bool visible, bool instant) => Interface.Toggle(visible, instant ? 0 : FadeSeconds);

    public void ShowRunwayIndicators(Node at)
    {
        (DrawPathCanvas.Order, RunWayCanvas.Order) = (RaisedDimOrder, RaisedArrowsOrder);
        Arrows.Show(at.Position);
        StripHighlighter06.HighlighterImage.Node.SetActive(true);
        StripHighlighter06.HighlighterImage.Color = RunwayYellow;
    }

    /// <summary>
    /// The argument is ignored; it is there so that the method can be a listener of a UI event as
    /// well as be called directly.
    /// </summary>
    public void HideRunwayIndicators(object? _) => Arrows.Hide();

    public void RemoveHand(object? _) => Hand.Inactive().CancelTweens();

    public void FadeInBlackScreen(object? argument)
    {
        // An event with no argument or one of another type is dropped, and then neither callback
        // of a fade runs.
        if (argument is not FadeScreenData fade)
            return;
        RunWayCanvas.Order = VisualLayer;
        RemoveHand(null);
        Interface.FadeOutUiElements(FadeSeconds, fadeClock: true);
        FadeBlackTo(1, fade.time).OnComplete(() =>
        {
            // The way back starts before the callback runs, so a new fade requested by the
            // callback replaces it instead of being replaced by it. Going black takes fade.time,
            // and coming back always one second.
            FadeOutBlackScreen(FadeSeconds, fade.onCompleteFadeOut);
            fade.onCompleteFadeIn();
        });
    }

    public void FadeOutBlackScreen(float time, Action? onComplete)
    {
        Interface.FadeInUiElements(FadeSeconds, fadeInClock: true);
        FadeBlackTo(0, time).OnComplete(onComplete);
    }

    protected override void OnEnable()
    {
        Listen(UIEventManager.GetEvent(UIEvent.HideTutorialUI), _ => HideTutorialUI());
        Listen(UIEventManager.GetEvent(UIEvent.HideRunwayIndicators), HideRunwayIndicators);
        Listen(UIEventManager.GetEvent(UIEvent.RemoveHand), RemoveHand);
        Listen(UIEventManager.GetEvent(UIEvent.BlackScreenFadeIn), FadeInBlackScreen);
        Listen(UIEventManager.GetEvent(UIEvent.ShowSkipButton), FadeInSkipButton);
        Serve<HandData>(UIEvent.MoveHand, MoveHand);
        Serve<bool>(UIEvent.ShowDimTutorial, ShowDim);
        Serve<CircleData>(UIEvent.ShowCircle, Spotlight.ShowCircle);
        Serve<TipData>(UIEvent.ShowTip, ShowTip);
        Serve<bool>(UIEvent.ToggleUI, Tip.SetVisible);
        Listen(Tip.Button.Clicked, () => HideAndRaise(OnTipButtonClicked));
        Listen(SkipButton.Clicked, () => HideAndRaise(OnTutorialSkipped));
    }

    /// <summary>
    /// Subscribes an operation that needs a typed argument. A request that carries nothing or
    /// another type is silently ignored, so the invoker must pass exactly T.
    /// </summary>
    private void Serve<T>(UIEvent request, Action<T> operation) => Listen(UIEventManager.GetEvent(request), argument =>
    {
        if (argument is T data)
            operation(data);
    });

    private void ShowDim(bool fadeClock)
    {
        Interface.FadeOutUiElements(FadeSeconds, fadeClock);
        // The signal is handed over as the callback, which Spotlight runs once per dim, whether it
        // completes or is hidden early.
        Spotlight.ShowDim(OnActivatePlane.Invoke);
    }

    private void FadeInSkipButton(object? _) => SkipButton.FadeIn();

    private void ShowTip(TipData tip)
    {
        SkipButton.PlaceOpposite(tip.isTop);
        // Placing comes before showing, because it puts the panel beyond the right edge, from
        // where ShowTip slides it in.
        Tip.Place(tip.isTop);
        Tip.ShowTip(tip.tipText);
        Tip.ChangeButtonText(tip.buttonText);
    }

    private void MoveHand(HandData gesture)
    {
        Hand.CancelTweens();
        Hand.SetActive(true);
        Hand.Position = gesture.from.XYZ();
        Hand.TweenPosition(gesture.to.XYZ(), GestureSeconds).Eased(Ease.OutCubic).Looped();
    }

    private void HideAndRaise(Signal press)
    {
        // Hiding has to come first: a listener may ask for the next tip or circle at once, and
        // hiding afterwards would take that away again. It also means that a dim still pending
        // raises OnActivatePlane before the press is reported.
        HideTutorialUI();
        press.Invoke();
    }

    private void HideTutorialUI()
    {
        Tip.AnimateOut();
        SkipButton.FadeOut();
        Spotlight.HideCircle();
        // The canvases keep their raised order until the dim has faded out, so they do not drop
        // behind it while it is still visible.
        Spotlight.HideDim(() => (DrawPathCanvas.Order, RunWayCanvas.Order) = (VisualLayer, RestingArrowsOrder));
        // The way back from black brings the interface with it.
        if (!IsTurningBlack)
            Interface.FadeInUiElements(FadeSeconds, fadeInClock: true);
    }

    private Tween FadeBlackTo(float alpha, float seconds)
    {
        // Any target above zero blocks the pointer from the first moment of the fade, not only
        // once the screen is black.
        FadeScreen.BlocksPointer = alpha > 0;
        FadeScreen.Node.CancelTweens();
        return FadeScreen.TweenAlpha(alpha, seconds);
    }
}
