/*
 * Runs the flight as one routine whose waits add up to ZoomDuration: 1.5 + 0 + 0.5 + 0.5 = 2.5
 * seconds. The tower grows throughout, the shine sweeps over the last second, and the level canvas
 * fades in over the last half second, before the flow goes to Choosing. Enter and Exit both cancel
 * the tweens on the shared view, so that two flights do not pull at the same nodes.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.FlowManagement.Main;
using static nl.Orvek.Vantrel.Menus.LevelSelectionScreenSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Flies in through the tower's window, and hands over to level selection.</summary>
public sealed class ZoomInState(TowerZoomView view, SoundEffect? audioCueZoom) : TowerZoomState(view, audioCueZoom)
{
    private const float TowerFadeDuration = 0.75f * FadeDuration;

    protected override void Enter(Action onComplete)
    {
        CancelTweens();
        Begin(onComplete, ZoomInTower());
    }

    protected override void Exit(Action onComplete)
    {
        onComplete();
        CancelTweens();
    }

    private IEnumerator<Wait> ZoomInTower()
    {
        FlyTower(ZoomedScale, Vector2.Zero, Ease.InQuart);
        yield return Wait.Seconds(ZoomDuration - ShineDuration);

        View.Shine.Sweep(ShineFar, ShineNear, ShineDuration).Unscaled();
        // Comes to 1 - 1 = 0 seconds, so the tower begins to fade as the shine begins.
        yield return Wait.Seconds(ShineDuration - FadeDuration);

        // Made transparent before its node is switched on, or it would show at its old opacity
        // until its fade starts half a second later.
        View.LevelCanvas.Alpha = 0;
        View.TowerInterior.Scaled(InteriorFarScale);
        View.LevelCanvas.Node.SetActive(true);
        View.Tower.TweenAlpha(0, TowerFadeDuration).Eased(Ease.InQuart).Unscaled();
        yield return Wait.Seconds(FadeDuration - CanvasFadeDuration);

        Owner.BackButton.Node.SetActive(true);
        FadeLevelCanvas(1);
        View.TowerInterior.TweenScale(InteriorNearScale, FadeDuration).Eased(Ease.OutQuart).Unscaled();
        yield return Wait.Seconds(CanvasFadeDuration);

        View.Shine.Stop();
        MainFlowManager.Instance?.GoTo(LevelSelectionScreenStates.Choosing);
    }

    private void CancelTweens()
    {
        Tower.CancelTweens();
        View.TowerInterior.CancelTweens();
        CancelFades();
    }
}
