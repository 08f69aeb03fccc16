using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.StartScreenMenu;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>What the two flights through the tower's window share. A flight counts as entered before it begins.</summary>
public abstract class TowerZoomState(TowerZoomView view, SoundEffect? audioCueZoom) : MenuState<StartScreenSystem>
{
    /// <summary>At this scale the tower's window fills the screen.</summary>
    public const float ZoomedScale = 15;

    /// <summary>The scale of the tower's inside once the player is in it.</summary>
    public const float InteriorNearScale = 1.05f;

    protected const float InteriorFarScale = 0.95f;
    protected const float FadeDuration = 1;
    protected const float ZoomDuration = 2.5f;
    protected const float CanvasFadeDuration = 0.5f;
    protected const float DottedLineFadeDuration = 0.1f;
    protected const float ShineDuration = 1;
    protected const float ShineFar = 0.3f;
    protected const float ShineNear = 0.65f;

    private readonly SoundEffect? _audioCueZoom = audioCueZoom;

    protected TowerZoomView View { get; } = view;
    protected Node Tower => View.Tower.Node;

    protected void Begin(Action onComplete, IEnumerator<Wait> flight)
    {
        onComplete();
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        _audioCueZoom?.Play();
        StartRoutine(flight);
    }

    protected void FlyTower(float scale, Vector2 position, Ease ease)
    {
        Tower.TweenScale(scale, ZoomDuration).Eased(ease).Unscaled();
        Tower.TweenAnchoredPosition(position, ZoomDuration).Eased(ease).Unscaled();
    }

    protected void FadeLevelCanvas(float alpha)
    {
        View.LevelCanvas.TweenAlpha(alpha, CanvasFadeDuration).Eased(Ease.OutQuad).Unscaled();
        View.DottedLine.TweenAlpha(alpha, DottedLineFadeDuration).Eased(Ease.InQuart).Unscaled();
    }

    protected void CancelFades()
    {
        View.LevelCanvas.Node.CancelTweens();
        View.DottedLine.Node.CancelTweens();
        View.Shine.Stop();
    }
}
