/*
 * Holds the delays, durations, easings and starting heights that MenuIntroAnimationHandler reads
 * as it runs the opening. It is also the trigger: PlayAnimation raises OnPlay, to which the
 * handler subscribes when it is created, so a caller needs only this object to start the sequence.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// The timing of the menu's opening. Times are in seconds, and heights in pixels from where a thing comes to rest.
/// </summary>
public sealed class IntroAnimationSO
{
    public Signal OnPlay { get; } = new();

    public float InitialAnimationDelay { get; init; } = 0.6f;

    public float CloudAnimDurationpt1 { get; init; } = 1.6f;
    public float WeatherDelay { get; init; }
    public Ease CloudAnimpt1TweenType { get; init; } = Ease.OutQuart;
    public float CloudsStartYPos { get; init; } = 640;

    public float PlaneAnimDuration { get; init; } = 1.6f;
    public float PlaneDelay { get; init; } = 0.4f;
    public Ease PlaneAnimTweenType { get; init; } = Ease.OutSine;
    public float PlanesStartYpos { get; init; } = 160;

    public float TowerAnimDuration { get; init; } = 1;
    /// <summary>
    /// The buttons wait for the tower, so with these defaults they start 1.1 seconds after the
    /// scenery sets off, while the clouds move until 1.6 and the planes until 2.
    /// </summary>
    public float TowerDelay { get; init; } = 0.1f;
    public Ease TowerAnimTweenType { get; init; } = Ease.OutCubic;
    public float TowerStartYPos { get; init; } = -1040;

    public float ButtonScaleUpDuration { get; init; } = 0.3f;
    public Ease ScaleUpType { get; init; } = Ease.OutQuad;
    public float ButtonScaleDownDuration { get; init; } = 0.25f;
    public Ease ScaleDownType { get; init; } = Ease.InOutQuad;

    public float RankingsButtonFadeDuration { get; init; } = 0.2f;
    public Ease RankingsTweenType { get; init; } = Ease.OutQuad;
    public float OtherButtonsFadeDuration { get; init; } = 0.2f;
    public Ease OtherButtonsEaseType { get; init; } = Ease.OutQuad;

    public void PlayAnimation() => OnPlay.Invoke();
}
