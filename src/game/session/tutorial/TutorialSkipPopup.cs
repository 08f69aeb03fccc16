/*
 * Asks whether to play the tutorial and passes the answer on as a UI event. TutorialManager
 * listens for both: the continue button restarts the tutorial from its first step, the skip button
 * ends it.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Lets the player choose between the tutorial and going straight into the level.</summary>
public sealed class TutorialSkipPopup(CanvasGroup canvasGroup, SoundEffect audioCue, Button continueButton, Button skipButton)
    : GameStatePopup(canvasGroup, audioCue)
{
    private const float Delay = 0.5f;

    private readonly Button _continueButton = continueButton;
    private readonly Button _skipButton = skipButton;

    public override void AnimateIn()
    {
        BeginSlideIn();
        // Starts after half a second and runs on unscaled time, so the popup still arrives while
        // the game is slowed or halted.
        Node.TweenLocalY(0, AnimDuration, Delay).Eased(Ease.OutCirc).Unscaled().OnComplete(EndAnimateInCallBack);
    }

    protected override void OnEnable()
    {
        Listen(_continueButton.Clicked, () => Answer(UIEvent.NoSkipTutorialButtonPressed));
        Listen(_skipButton.Clicked, () => Answer(UIEvent.SkipTutorialButtonPressed));
    }

    protected override void EnableButtons() => _continueButton.Enabled = _skipButton.Enabled = true;

    protected override void DisableButtons() => _continueButton.Enabled = _skipButton.Enabled = false;

    private void Answer(UIEvent answer)
    {
        // The answer goes out before the popup slides away, so the tutorial reacts without waiting
        // for the animation.
        UIEventManager.Invoke(answer);
        AnimateOut();
    }
}
