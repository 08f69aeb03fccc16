/*
 * Plays the way in backwards: the tower starts huge and transparent, then shrinks to its place on
 * the start screen while the level canvas fades away. One routine times it all, with waits of 0.25
 * + 0.75 + 0.5 + 1 = 2.5 seconds, which is ZoomDuration. The flow moves on after 1.5 seconds, so
 * the last second of the tower's tweens overlaps with the next screen.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Util;
using static nl.Orvek.Vantrel.UI.ProfileScreen.RankingsScreenSystem;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Flies out through the tower's window, and goes on to the flow's target system before the tower is at rest.</summary>
public sealed class ZoomOutState(TowerZoomView view, SwipeMenu lvlCanvas, SoundEffect? audioCueZoom)
    : TowerZoomState(view, audioCueZoom)
{
    private const float CarouselResetDelay = 0.25f;
    private const float HandOverLead = 1;

    private readonly SwipeMenu _lvlCanvas = lvlCanvas;

    /// <summary>
    /// Puts the tower where the flight in leaves it: centred, at scale 15 and transparent. The
    /// tweens of the flight out start from these values, so this has to come before them.
    /// </summary>
    public void ResetTowerPosition()
    {
        Tower.At(Vector2.Zero).Scaled(ZoomedScale);
        View.Tower.Alpha = 0;
    }

    protected override void Enter(Action onComplete)
    {
        Tower.CancelTweens();
        CancelFades();
        Begin(onComplete, ZoomOutTower());
    }

    // The tower's own tweens go on, or it would never get back to its place.
    protected override void Exit(Action onComplete)
    {
        onComplete();
        CancelFades();
    }

    /// <summary>
    /// Goes nowhere when there is no flow manager or when the target is any other system.
    /// </summary>
    private static void GoToTargetSystem()
    {
        var flow = MainFlowManager.Instance;
        if (flow?.TargetSystem == UISystemType.StartScreenSystem)
            flow.GoTo(StartScreenStates.Main);
        else if (flow?.TargetSystem == UISystemType.RankingsSystem)
            flow.GoTo(RankingScreenStates.Leaderboard);
    }

    private IEnumerator<Wait> ZoomOutTower()
    {
        ResetTowerPosition();
        _lvlCanvas.Node.SetActive(true);
        View.TowerInterior.TweenScale(InteriorFarScale, FadeDuration).Eased(Ease.InCubic).Unscaled();
        FlyTower(1, Owner.InitialTowerPosition, Ease.OutQuart);
        View.Tower.TweenAlpha(1, FadeDuration).Eased(Ease.OutSine).Unscaled();
        FadeLevelCanvas(0);
        View.Shine.Sweep(ShineNear, ShineFar, ShineDuration).Unscaled();
        yield return Wait.Seconds(CarouselResetDelay);

        _lvlCanvas.Reset();
        yield return Wait.Seconds(ShineDuration - CarouselResetDelay);

        View.Shine.Stop();
        // 2.5 - 1 - 1 = 0.5 seconds, which leaves exactly HandOverLead of the flight for after the
        // hand-over.
        yield return Wait.Seconds(ZoomDuration - ShineDuration - HandOverLead);

        GoToTargetSystem();
        yield return Wait.Seconds(HandOverLead);

        // The carousel's node stays on until its scroll snap has stopped tweening.
        // CoroutineManager does this waiting, not the routine of this state.
        CoroutineManager.Instance.WaitUntil(() => !_lvlCanvas.ScrollSnap.Node.IsTweening, () => _lvlCanvas.Node.SetActive(false));
    }
}
