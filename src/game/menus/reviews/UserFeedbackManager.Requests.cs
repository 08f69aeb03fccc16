/*
 * Decides whether a request for a review may go ahead and how it is shown. ActivatePopup checks
 * the global limits, tries the store's dialog if the counter allows it, and turns to a custom
 * popup if that is refused. A native request that got through leaves a wait behind: an app pause
 * during the wait counts as success, and a time-out leads to the custom popup instead. Success by
 * either way restarts the global limits. InitializeNativeReview has to run first, or native
 * requests are passed over.
 */
using nl.Orvek.Utils.Quillory.Count;
using static nl.Orvek.Utils.Quillory.Count.Counter;

namespace nl.Orvek.Utils.Quillory;

// Asking for the review: through the store's dialog, or through a popup of the game's own.
public sealed partial class UserFeedbackManager
{
    private const float NativeTimeOutSeconds = 5;
    private const string NativeFailure = "Native review request failed.";

    private IReview? _nativeReview;
    /// <summary>
    /// Set from just before the spawn until the wait is stopped, succeeds or times out. OnAppPause
    /// reads it to tell whether a pause may be the store's dialog.
    /// </summary>
    private (Routine Routine, int CounterID)? _nativeWait;
    private Node? _currentCustomReview;

    public Signal<Counter> OnNativeReviewActivation { get; } = new();
    public Signal<Counter> OnCustomReviewActivation { get; } = new();
    public Signal OnCustomReviewDeactivation { get; } = new();

    /// <summary>Asks for a review now, whatever the counter's value.</summary>
    public bool ActivatePopup(int counterID, bool ignoreGlobalCounter = false, bool forceCustom = false)
    {
        if (GetCounter(counterID) is not { } counter)
            return Refuse($"Tried to activate a pop-up with non-existent counter ID {counterID}.");
        if (!ignoreGlobalCounter && !GlobalLimitsAllow())
            return false;

        var triesNative = !forceCustom && counter.ReviewChoiceType != ReviewChoiceTypes.CUSTOM_ONLY;
        // True can mean that a native request is merely under way; it may still end in the custom
        // popup after the time-out.
        return (triesNative && RequestNative(counterID, ignoreGlobalCounter)) || RequestCustom(counter);
    }

    public void InitializeNativeReview() => _nativeReview = new NativeReview_Android();

    /// <summary>The store does not say whether it showed its dialog. Unless the game is paused by one soon, it did not.</summary>
    public IEnumerator<Wait> WaitForNativeReview(int counterID)
    {
        yield return Wait.RealSeconds(NativeTimeOutSeconds);
        Report(NativeFailure);
        // Dropped without a stop, because it holds the very routine that is running here. It goes
        // before the fallback, so that a later pause is not taken for the store's dialog.
        _nativeWait = null;
        ActivatePopup(counterID, ignoreGlobalCounter: true, forceCustom: true);
    }

    public void SuccessfulNativeReview()
    {
        // Looked up before the wait is cleared, which would lose the ID. If the counter has been
        // removed meanwhile, the limits still restart but no signal is raised.
        var counter = _nativeWait is { } wait ? GetCounter(wait.CounterID) : null;
        StopNativeWait();
        GlobalCounter.SetEarliestNativeSpawnDate(GlobalCounter.MinimumNativeTimeInterval);
        RestartGlobalLimits();
        if (counter is not null)
            OnNativeReviewActivation.Invoke(counter);
        Report("Successful native review pop-up.");
    }

    public void DestroyCurrentCustomReview()
    {
        _currentCustomReview?.Destroy();
        _currentCustomReview = null;
    }

    private bool GlobalLimitsAllow()
    {
        // Both limits must be met. With a minimum of 3, a count of 2 is refused whatever the date,
        // and a count of 3 still has to wait for the earliest date.
        var (count, minimum) = (GlobalCounter.CurrentCounter, GlobalCounter.MinimumCounterInterval);
        if (count < minimum)
        {
            return Refuse("The global counter blocked the activation of a review pop-up. "
                + $"Its value is {count} but the minimum interval is {minimum}.");
        }
        return GlobalCounter.EarliestSpawnDate <= GlobalCounter.Now
            || Refuse($"Can't spawn a pop-up right now. The earliest spawn time is {GlobalCounter.EarliestSpawnDate}.");
    }

    private bool RequestNative(int counterID, bool ignoreGlobalCounter)
    {
        if (_nativeReview is null)
            return false;
        if (!ignoreGlobalCounter)
        {
            var earliest = GlobalCounter.EarliestNativeSpawnDate;
            if (earliest > GlobalCounter.Now)
                return Refuse($"Can't spawn a native pop-up right now. The earliest spawn time is {earliest}.");
            Report("Requesting native review pop-up.");
        }

        // Ends the wait of an earlier request, which would otherwise time out on its own and bring
        // up a second popup.
        StopNativeWait();
        _nativeWait = (StartRoutine(WaitForNativeReview(counterID)), counterID);
        if (_nativeReview.Spawn(counterID) != NativeReviewSpawnState.FAILED)
            return true;
        // Without this, a counter that falls back to the custom popup now would get it again after
        // the time-out.
        StopNativeWait();
        return Refuse(NativeFailure);
    }

    private bool RequestCustom(Counter counter)
    {
        if (counter.ReviewChoiceType == ReviewChoiceTypes.NATIVE_ONLY)
            return Refuse("Unsuccessful review pop-up activation.");

        Report("Triggering custom review pop-up.");
        if (counter.CustomReview is { } template)
            _currentCustomReview = Scenes.Add(template());
        OnCustomReviewActivation.Invoke(counter);
        RestartGlobalLimits();
        return true;
    }

    private void RestartGlobalLimits()
    {
        // With a minimum of one event and ONE_DAY, the next request needs one more counted event
        // and a day's wait.
        GlobalCounter.SetCounter(0);
        GlobalCounter.SetEarliestSpawnDate(GlobalCounter.MinimumTimeInterval);
    }

    private void StopNativeWait()
    {
        _nativeWait?.Routine.Stop();
        _nativeWait = null;
    }
}
