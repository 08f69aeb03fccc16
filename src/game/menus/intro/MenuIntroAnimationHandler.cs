/*
 * Runs the opening as a chain of callbacks. AnimateIntro hides the buttons and moves the scenery
 * to its starting heights, waits, then lets clouds, planes and tower move to 0 together. The end
 * of the tower's move starts the play button, whose end starts the rankings button, and that one
 * the remaining group; Finish then gives the buttons back and calls the caller's callback.
 * PlayAnim enters the chain at the buttons, without the scenery. Timings come from the shared
 * IntroAnimationSO, whose OnPlay signal also starts the whole sequence.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The menu's opening: the scenery moves into place, and then the buttons pop in one after the other.</summary>
public sealed class MenuIntroAnimationHandler(IntroAnimationSO animationSO) : Component
{
    private const float PlayButtonPeakScale = 1.1f;

    /// <summary>Holds the three groups below.</summary>
    public required CanvasGroup ButtonsCanvas { get; init; }

    public required CanvasGroup PlayButton { get; init; }
    public required CanvasGroup RankingsButton { get; init; }
    public required CanvasGroup ButtonsHolder { get; init; }
    public required Node FlyOverPlane { get; init; }
    public required Node WeatherCanvas { get; init; }
    public required Node TowerCanvas { get; init; }
    public required WeatherSystem WeatherSystem { get; init; }
    public required ShineEffect UiShinyEffect { get; init; }
    public SoundEffect? AudioCueAwake { get; init; }
    public SoundEffect? AudioCueButtonPopin { get; init; }

    private CanvasGroup[] Buttons => [PlayButton, RankingsButton, ButtonsHolder];

    public void AnimateIntro(Action? callback = null)
    {
        TurnOffButtons();
        CoroutineManager.Instance.Wait(animationSO.InitialAnimationDelay, () =>
        {
            // The wait belongs to the CoroutineManager and not to this component, so it can run
            // out after the menu is gone; the nodes must not be touched then.
            if (!IsAlive)
                return;
            UIEventManager.Invoke(UIEvent.ToggleUI, false);
            AudioCueAwake?.Play();
            FallingDownAnim(() => AnimateMainButtons(() => Finish(callback)));
        });
    }

    public void PlayAnim() => AnimateMainButtons(() => ButtonsCanvas.Interactable = true);

    public void TurnOffButtons()
    {
        ButtonsCanvas.Interactable = false;
        foreach (var button in Buttons)
            (button.Interactable, button.Alpha) = (false, 0);
        // The tower is placed through Position and the other two through LocalPosition, to match
        // TweenY and TweenLocalY, which later bring them to 0. Changing one side alone would make
        // the move start or end in the wrong place.
        TowerCanvas.Position = TowerCanvas.Position with { Y = animationSO.TowerStartYPos };
        WeatherCanvas.LocalPosition = WeatherCanvas.LocalPosition with { Y = animationSO.CloudsStartYPos };
        FlyOverPlane.LocalPosition = FlyOverPlane.LocalPosition with { Y = animationSO.PlanesStartYpos };
    }

    /// <summary>
    /// Only the tower carries the callback; the weather and the planes run beside it and may still
    /// be moving when the callback comes.
    /// </summary>
    public void FallingDownAnim(Action? callback)
    {
        MoveWeather();
        MovePlanes();
        MoveInTower(callback);
    }

    public void MoveWeather()
    {
        WeatherSystem.Activate(WeatherType.Sunny);
        WeatherCanvas.TweenLocalY(0, animationSO.CloudAnimDurationpt1, animationSO.WeatherDelay)
            .Eased(animationSO.CloudAnimpt1TweenType);
    }

    public void MovePlanes() =>
        FlyOverPlane.TweenLocalY(0, animationSO.PlaneAnimDuration, animationSO.PlaneDelay).Eased(animationSO.PlaneAnimTweenType);

    public void MoveInTower(Action? callback) => TowerCanvas.TweenY(0, animationSO.TowerAnimDuration, animationSO.TowerDelay)
        .Eased(animationSO.TowerAnimTweenType)
        .OnComplete(callback);

    public void AnimateMainButtons(Action? callback)
    {
        (ButtonsCanvas.Alpha, ButtonsCanvas.Interactable) = (1, true);
        // Each step starts from the end of the one before: with the default timings the play
        // button takes 0.3 seconds and the two fades 0.2 each, so the callback comes after about
        // 0.7 seconds.
        AnimatePlayButton(() => AnimateInRankingsButtons(() => AnimateOtherButtons(callback)));
    }

    public void AnimatePlayButton(Action? callback)
    {
        PopIn(PlayButton, animationSO.ButtonScaleUpDuration, animationSO.ScaleUpType);
        // Fade and growth last equally long, and the callback hangs on the growth. The button is
        // left at its peak scale, and AnimateInRankingsButtons has to bring it back to 1.
        PlayButton.Node.TweenScale(PlayButtonPeakScale, animationSO.ButtonScaleUpDuration)
            .Eased(animationSO.ScaleUpType)
            .OnComplete(callback);
    }

    public void AnimateInRankingsButtons(Action? callback)
    {
        // Runs beside the fade below and is not waited for: at 0.25 seconds against 0.2 it ends
        // while the last group is already fading in.
        PlayButton.Node.TweenScale(1, animationSO.ButtonScaleDownDuration).Eased(animationSO.ScaleDownType);
        PopIn(RankingsButton, animationSO.RankingsButtonFadeDuration, animationSO.RankingsTweenType).OnComplete(callback);
    }

    public void AnimateOtherButtons(Action? callback) =>
        PopIn(ButtonsHolder, animationSO.OtherButtonsFadeDuration, animationSO.OtherButtonsEaseType).OnComplete(() =>
        {
            ButtonsCanvas.Interactable = true;
            callback?.Invoke();
        });

    protected override void OnCreate() => ListenForLife(animationSO.OnPlay, () => AnimateIntro());

    private Tween PopIn(CanvasGroup button, float seconds, Ease ease)
    {
        AudioCueButtonPopin?.Play();
        return button.TweenAlpha(1, seconds).Eased(ease);
    }

    private void Finish(Action? callback)
    {
        // TurnOffButtons disabled each group by itself, so enabling ButtonsCanvas does not bring
        // them back. Doing it here keeps them from reacting until the last one has popped in.
        foreach (var button in Buttons)
            button.Interactable = true;
        UiShinyEffect.Play();
        callback?.Invoke();
    }
}
