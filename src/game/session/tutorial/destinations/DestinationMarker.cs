/*
 * Animates one marker in and out. Growing comes first and, when complete, starts the endless sway
 * of the two backgrounds and, in the variant with arrows, their pulse. Whoever shows the marker
 * sets its anchors beforehand, because the growth takes its mirroring from them. Leaving shrinks
 * the node and then deactivates it, and the replay button triggers that too.
 */
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// A glowing band with pulsing arrows along an edge of the screen. It is built for the left or the top edge, and mirrors itself
/// when it is anchored to the opposite one.
/// </summary>
public sealed class DestinationMarker(
    ScenarioReader scenarioReader,
    GameManager gameManager,
    IReadOnlyList<Node> arrowList,
    Node mainBackgroundMarker,
    Node secondBackgroundMarker) : Component
{
    private const float GrowSeconds = 0.5f;
    private const float SwaySeconds = 1;
    private const float MainSwayDelay = 0.5f;
    private const float RestingArrowScale = 0.8f;
    private const float _pingPongMainBackgroundMarkerOffset = -20;
    private const float _pingPongSecondBackgroundMarkerOffset = -10;

    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly GameManager _gameManager = gameManager;
    private readonly IReadOnlyList<Node> _arrowList = arrowList;
    private readonly Node _mainBackgroundMarker = mainBackgroundMarker;
    private readonly Node _secondBackgroundMarker = secondBackgroundMarker;
    private readonly Vector2 _origMainBackgroundMarkerPos = mainBackgroundMarker.Box.AnchoredPosition;
    private readonly Vector2 _origSecondBackgroundMarkerPos = secondBackgroundMarker.Box.AnchoredPosition;

    /// <summary>
    /// Looking at AnchorMin alone is enough, since DestinationManager gives both anchors the same
    /// value.
    /// </summary>
    private bool IsMirrored => Node.Box.AnchorMin == Anchor.Right || Node.Box.AnchorMin == Anchor.Bottom;

    public void AnimateIn()
    {
        // Arrows are left out only in the tutorial state at a level index other than 1 or 2: index
        // 3 shows them in normal play but not in the tutorial.
        if (_scenarioReader.CurrentScenario.LevelIndex is 1 or 2 || _gameManager.CurrentState is not TutorialState)
            AnimateInWithArrows();
        else
            AnimateInWithoutArrows();
    }

    public void AnimateInWithArrows() => Grow().OnComplete(() =>
    {
        AnimateArrows();
        AnimateBackgrounds();
    });

    public void AnimateInWithoutArrows() => Grow().OnComplete(AnimateBackgrounds);

    public void AnimateOut()
    {
        // DestinationManager hides both markers without checking which is shown, so an inactive
        // one has to be skipped here.
        if (!Node.ActiveSelf)
            return;
        Node.CancelTweens();
        Node.TweenScale(0, GrowSeconds).Eased(Ease.InCubic).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnEnable() => Listen(UIEventManager.GetEvent(UIEvent.ReplayGameButtonPressed), _ => AnimateOut());

    private static void Sway(Node background, Vector2 rest, float toX, float delay)
    {
        background.CancelTweens();
        // Going back to the rest position first keeps a sway that was cut off halfway from
        // shifting the next one. The target is an anchored X, not a distance from the rest
        // position.
        background.At(rest).TweenAnchoredX(toX, SwaySeconds, delay).PingPong();
    }

    private Tween Grow()
    {
        Node.SetActive(true);
        // The arrows start at scale zero and stay there in the variant without arrows, which is
        // what hides them.
        foreach (var arrow in _arrowList)
            arrow.Scaled(0).CancelTweens();
        Node.Scaled(0).CancelTweens();
        // A negative X scale does the mirroring: on the right edge the node grows from 0 to (-1,
        // 1, 1).
        return Node.TweenScale(new Vector3(IsMirrored ? -1 : 1, 1, 1), GrowSeconds).Eased(Ease.InCubic);
    }

    private void AnimateArrows()
    {
        // Each arrow grows from 0 to 0.8 in half a second, and then swings between 0.8 and 1, one
        // second each way.
        foreach (var arrow in _arrowList)
            arrow.TweenScale(RestingArrowScale, GrowSeconds).OnComplete(() => arrow.TweenScale(1, SwaySeconds).PingPong());
    }

    private void AnimateBackgrounds()
    {
        Sway(_mainBackgroundMarker, _origMainBackgroundMarkerPos, _pingPongMainBackgroundMarkerOffset, MainSwayDelay);
        Sway(_secondBackgroundMarker, _origSecondBackgroundMarkerPos, _pingPongSecondBackgroundMarkerOffset, delay: 0);
    }
}
