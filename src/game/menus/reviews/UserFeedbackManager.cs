/*
 * Holds the counters by ID and passes calls on to them; a counter that is triggered comes back
 * through ActivatePopup, where the global limits are checked. The first update loads the stored
 * values, counts the start and resets counters after a version change. From then on the state is
 * saved when the app pauses, loses focus or quits. A call with an unknown ID returns false and
 * changes nothing.
 */
using nl.Orvek.Utils.Quillory.Count;
using nl.Orvek.Utils.Quillory.Mail;
using Orvek.Singletons;

namespace nl.Orvek.Utils.Quillory;

/// <summary>Keeps the counters that say when to ask the player for a review, from one run to the next.</summary>
public sealed partial class UserFeedbackManager : SingletonBehaviour<UserFeedbackManager>
{
    private readonly List<Counter> _counters;
    /// <summary>
    /// The ID for the next added counter. It only goes up, so the ID of a removed counter is not
    /// given out again in this run.
    /// </summary>
    private int _countersCreated;
    private bool _isLoaded;

    public UserFeedbackManager(GlobalCounter globalCounter, params IEnumerable<Counter> counters)
    {
        GlobalCounter = globalCounter;
        Preferences = new UserFeedbackManagerPreferences(globalCounter);
        _counters = [.. counters];
        // One above the highest ID given: IDs 0 and 4 make it 5, and an empty list makes it 0.
        _countersCreated = _counters.Select(counter => counter.ID + 1).DefaultIfEmpty().Max();
    }

    /// <summary>How far the version has moved since the last run.</summary>
    public enum UpdateTypes
    {
        /// <summary>
        /// Lies below the smallest AutomaticResetModes value, 1, so an unchanged version resets no
        /// counter.
        /// </summary>
        NONE = 0,
        ANY_UPDATE = 1,
        MINOR_UPDATE = 2,
        MAJOR_UPDATE = 3,
    }

    public GlobalCounter GlobalCounter { get; }
    public ReviewSettings ReviewSettings { get; init; } = new();
    public FeedbackMailer FeedbackMailer { get; init; } = new();
    public bool DebugLogging { get; init; } = true;

    private UserFeedbackManagerPreferences Preferences { get; }

    public Counter? GetCounter(int counterID) => _counters.Find(counter => counter.ID == counterID);

    /// <returns>Whether a review was asked for.</returns>
    public bool TriggerCounter(int counterID) =>
        GetCounter(counterID)?.Trigger() ?? Refuse($"Tried to trigger non-existent counter ID {counterID}.");

    public bool IncrementCounter(int counterID, bool forceIncrement = false) =>
        GetCounter(counterID)?.Increment(forceIncrement) ?? false;

    public bool DecrementCounter(int counterID) => GetCounter(counterID)?.Decrement() ?? false;

    public bool SetCounter(int counterID, int value) => GetCounter(counterID)?.Set(value) ?? false;

    public Counter AddCounter()
    {
        var counter = new Counter(_countersCreated++) { CustomReview = ReviewSettings.DefaultCustomReview };
        _counters.Add(counter);
        // Written at once, so that the stored highest ID covers this counter and DeleteAll can
        // find its entries.
        Preferences.SaveCounterValue(counter.ID, value: 0, triggerable: false);
        return counter;
    }

    public bool RemoveCounter(int counterID) => GetCounter(counterID) is { } counter && _counters.Remove(counter);

    public void ClearPreferences() => Preferences.DeleteAll();

    public void ResetCountersOnUpdate()
    {
        // Works only until the first save of this run, which stores the current version as the
        // last one.
        var update = UpdateBetween(Preferences.GetLastVersion(), Platform.AppVersion);
        foreach (var counter in _counters)
        {
            // EVERY_MINOR_UPDATE is 2, so it resets on a minor (2) or major (3) update but not on
            // ANY_UPDATE (1); NEVER is 4, above them all. Counters with RESET are passed over
            // because Initialize has already set them to 0.
            if (counter.StartupBehaviour != Counter.AppStartBehaviours.RESET && (int)counter.ResetMode <= (int)update)
                counter.Set(0);
        }
    }

    internal void Report(string message)
    {
        if (DebugLogging)
            Log.Info($"Quillory - {message}");
    }

    /// <summary>Reports why something is not done.</summary>
    internal bool Refuse(string reason)
    {
        Report(reason);
        return false;
    }

    protected override void OnFirstUpdate()
    {
        ListenForLife(OnCustomReviewDeactivation, DestroyCurrentCustomReview);
        // Loading comes first because it overwrites the counts: a start counted or a counter reset
        // before it would be lost.
        Preferences.LoadAll(_counters);
        _isLoaded = true;
        GlobalCounter.StartupCounter++;
        InitializeNativeReview();
        ResetCountersOnUpdate();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;

        // Before saving: the run may end while the store's dialog is up, and the next must know that it was shown.
        if (_nativeWait is not null)
            SuccessfulNativeReview();
        Save();
    }

    /// <summary>
    /// Only saves. Unlike a pause, a loss of focus is not taken as a sign that the store's dialog
    /// is up.
    /// </summary>
    protected override void OnAppFocusLost() => Save();

    protected override void OnAppQuit()
    {
        Save();
        base.OnAppQuit();
    }

    /// <summary>
    /// Compares the parts as text, and the first that differs decides, so a step back counts as an
    /// update too. From 1.4.2, version 2.0.0 is major, 1.5.0 is minor and 1.4.3 is any update.
    /// </summary>
    private static UpdateTypes UpdateBetween(string last, string current) => (last.Split('.'), current.Split('.')) switch
    {
        _ when last == "" || last == current => UpdateTypes.NONE,
        ([var was, ..], [var now, ..]) when was != now => UpdateTypes.MAJOR_UPDATE,
        ([_, var was, ..], [_, var now, ..]) when was != now => UpdateTypes.MINOR_UPDATE,
        _ => UpdateTypes.ANY_UPDATE,
    };

    private void Save()
    {
        // A run that ends before its first frame has only zeros to write.
        if (_isLoaded)
            Preferences.SaveAll(_counters);
    }
}
