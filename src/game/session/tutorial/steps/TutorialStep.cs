/*
 * Carries a lesson from entry to exit. OnEnter calls the subclass's SetUp, which shows guidance
 * and starts listening; OnSucceeded ends the listening and reports success once the screen is
 * black; OnExit clears up through TearDown. Subscriptions of the lesson itself go into Listening,
 * while the tip button has its own set, so that a new tip can replace the old handler without
 * touching the rest.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A teaching step: it speaks through the overlay, ends in a fade to black, and leaves nothing behind.</summary>
public abstract class TutorialStep(TutorialManager tutorialManager, TutorialTipSO tutorialTipSO) : ITutorialState
{
    protected const float VillageCircleScale = 1.5f;
    private const float FadeSeconds = 1;

    private readonly Subscriptions _tipButton = new();

    public bool Succeeded { get; set; }
    public bool Exited { get; set; }

    protected TutorialManager Tutorial { get; } = tutorialManager;
    protected TutorialTipSO Tips { get; } = tutorialTipSO;

    /// <summary>Everything that the step listens to; dropped when it succeeds or is left.</summary>
    protected Subscriptions Listening { get; } = new();

    public void OnEnter()
    {
        Exited = false;
        SetUp();
    }

    public virtual void Tick() { }

    /// <summary>
    /// Listening stops before the fade, so that no tap or click acts while the screen darkens.
    /// Succeeded turns true only at black, and stays as it was if the step is left before then.
    /// </summary>
    public virtual void OnSucceeded()
    {
        StopListening();
        BlackFade(() => Succeeded = true);
    }

    public void OnExit()
    {
        // A repeated exit does nothing, so TearDown runs once for each entry.
        if (Exited)
            return;
        StopListening();
        HideGuidance();
        TearDown();
        Exited = true;
    }

    protected static void ShowDim(bool fadeClock = true) => UIEventManager.Invoke(UIEvent.ShowDimTutorial, fadeClock);

    protected static void ShowCircle(Vector2 position, float scale = 1) =>
        UIEventManager.Invoke(UIEvent.ShowCircle, new CircleData(position, new Vector3(scale)));

    protected static void ShowSkipButton() => UIEventManager.Invoke(UIEvent.ShowSkipButton);

    protected static void HideGuidance() => UIEventManager.Invoke(UIEvent.HideTutorialUI);

    protected abstract void SetUp();

    protected virtual void TearDown() { }

    protected Vector2 PositionOf(TutorialLocations location) => Tutorial.GetLocationFromEnum(location).Position.XY();

    protected void ShowStartTip(Action? then = null, bool isTop = true) =>
        ShowTip(new TipData(Tips.startText, Tips.startButtonText, isTop), then);

    protected void ShowFailedTip(Action then) => ShowTip(new TipData(Tips.failedText, Tips.failedButtonText, isTop: true), then);

    protected void ShowCompletionTip()
    {
        ShowDim();
        ShowTip(new TipData(Tips.completionText, Tips.completionButtonText, isTop: true), OnSucceeded);
    }

    /// <summary>
    /// The two flags choose which ends change: the south end takes the status given, the north end
    /// is closed only when closesNorthStrip is true.
    /// </summary>
    protected void SetSouthStrip(LaneID lane, StripStatus status, bool closesNorthStrip = false) =>
        Tutorial.InvokeScenarioEvent(new StripStatusChangeData(0, lane, closesNorthStrip, StripStatus.Closed, true, status));

    /// <summary>Fades to black and acts there, unless the step has been left meanwhile.</summary>
    protected void BlackFade(Action atBlack) =>
        UIEventManager.Invoke(UIEvent.BlackScreenFadeIn, new FadeScreenData(FadeSeconds, () =>
        {
            if (!Exited)
                atBlack();
        }));

    protected void StopListening()
    {
        Listening.Clear();
        _tipButton.Clear();
    }

    private void ShowTip(TipData tip, Action? then)
    {
        UIEventManager.Invoke(UIEvent.ShowTip, tip);
        _tipButton.Clear();
        _tipButton.Add(Tutorial.OnTipButtonClicked, () =>
        {
            // Cleared before the action runs, so that a tip shown by that action keeps its new
            // handler.
            _tipButton.Clear();
            then?.Invoke();
        });
    }
}
