/*
 * Checks when review counters fall due, whether a request goes to the store's dialog or the game's
 * own popup, and what the preferences keep between runs. Start builds a runtime around one
 * feedback manager and records the requests in _asked, in order. The machine outlives the runs, so
 * a test can start again with a later clock, another version or altered preferences. Manager reads
 * a static instance, so it is to be used only after Start. The class itself stands in for the
 * store's review service.
 */
using System.Globalization;
using nl.Orvek.Utils.Quillory;
using nl.Orvek.Utils.Quillory.Count;
using static nl.Orvek.Utils.Quillory.Count.Counter;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ReviewCounterTests : IDisposable, IStoreReview
{
    private const double Day = 24 * 60 * 60;

    private readonly TestMachine _machine = new();
    private readonly List<string> _asked = [];

    private static UserFeedbackManager Manager => UserFeedbackManager.Instance;

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// True means only that the store took the request. Whether a dialog came up is judged by the
    /// game being paused.
    /// </summary>
    bool IStoreReview.Request() => true;

    [Fact]
    public void A_counter_is_due_at_its_values_and_then_at_its_interval()
    {
        // The custom values are given out of order on purpose. The counter is due at 3 and 10 and
        // then every 5 from the highest of them, so at 15 and 20; 25 lies beyond the 24 values
        // tried.
        var counter = new Counter(0) { CustomInterval = [10, 3], Interval = 5 };
        using var rig = Start(counter);

        Assert.Equal([3, 10, 15, 20], Enumerable.Range(0, 24).Where(value => counter.Set(value) && counter.Triggerable));
    }

    [Fact]
    public void A_due_counter_waits_until_enough_events_and_a_day_have_passed_since_the_last_request()
    {
        // Both counters are due from the first start, but a request for one also holds back the
        // other: the second call right after it is refused.
        var second = EveryStart(1);
        using var rig = Start(EveryStart(0), second);
        Assert.Equal((true, false), (Manager.TriggerCounter(0), Manager.TriggerCounter(0)));

        _machine.Clock.Advance(Day);
        Assert.False(second.Trigger());
        // The day has passed but an event is still missing. The increment returns false and leaves
        // this counter at 1, as it is already due, yet it supplies the missing event, so the next
        // trigger succeeds.
        Assert.Equal((false, 1), (second.Increment(), second.CurrentCounter));
        Assert.True(second.Trigger());

        second.Increment();
        // One second short of a day is refused and the full day is accepted, so the limit itself
        // counts as passed.
        _machine.Clock.Advance(Day - 1);
        Assert.False(second.Trigger());
        _machine.Clock.Advance(1);
        Assert.True(second.Trigger());
        Assert.Equal(["custom 0", "custom 1", "custom 1"], _asked);
    }

    [Theory]
    [InlineData(ReviewChoiceTypes.CUSTOM_ONLY, true, true, "custom 0")]
    [InlineData(ReviewChoiceTypes.TRY_NATIVE_FIRST, false, true, "custom 0")]
    [InlineData(ReviewChoiceTypes.TRY_NATIVE_FIRST, true, true, "native 0")]
    [InlineData(ReviewChoiceTypes.TRY_NATIVE_FIRST, true, false, "custom 0")]
    [InlineData(ReviewChoiceTypes.NATIVE_ONLY, false, true, "")]
    [InlineData(ReviewChoiceTypes.NATIVE_ONLY, true, false, "")]
    public void The_stores_dialog_counts_only_when_it_pauses_the_game(
        ReviewChoiceTypes choice, bool hasStore, bool pauses, string asked)
    {
        if (hasStore)
            _machine.Host = _machine.Host with { StoreReview = this };
        using var rig = Start(new Counter(0) { ReviewChoiceType = choice });

        Manager.ActivatePopup(0);
        // Where pauses is false the game is never paused, which stands for a store that accepts
        // the request and shows nothing. TRY_NATIVE_FIRST then has to fall back to the custom
        // popup, and NATIVE_ONLY asks nothing.
        rig.Advance(seconds: 4).Runtime.SetPaused(pauses);
        rig.Runtime.SetPaused(false);
        rig.Advance(seconds: 2);

        Assert.Equal(asked, string.Concat(_asked));
        // A request that was made sets the global count back to 0; one that came to nothing leaves
        // it at 1.
        Assert.Equal(asked == "" ? 1 : 0, Manager.GlobalCounter.CurrentCounter);
    }

    /// <summary>
    /// Each digit is the count of one reset mode, in the order of the enum's values: 7 was kept, 0
    /// was reset. From 1.1.9 to 1.2.0 the first two modes reset, giving 0077, while 1.1.10 resets
    /// only the first.
    /// </summary>
    [Theory]
    [InlineData("", "1.0", "7777")]
    [InlineData("1.1.9", "1.1.9", "7777")]
    [InlineData("1.1.9", "1.1.10", "0777")]
    [InlineData("1", "1.1", "0777")]
    [InlineData("1.1.9", "1.2.0", "0077")]
    [InlineData("1.9", "2.0", "0007")]
    public void An_update_resets_the_counters_that_ask_for_one_of_its_size(string before, string after, string counts)
    {
        // Makes new counters at each call, so the counts read after the update can only have come
        // from the preferences.
        Counter[] Counters() =>
            [.. Enum.GetValues<AutomaticResetModes>().Select(mode => new Counter((int)mode) { ResetMode = mode })];
        _machine.Host = _machine.Host with { AppVersion = before };
        var counters = Counters();
        // The first run has to end before the version changes, so that its counts are stored under
        // the old one.
        using (Start(counters))
            Array.ForEach(counters, counter => counter.Set(7));

        _machine.Host = _machine.Host with { AppVersion = after };
        using var rig = Start(counters = Counters());

        Assert.Equal(counts, string.Concat(counters.Select(counter => counter.CurrentCounter)));
    }

    [Fact]
    public void Dates_survive_any_culture_and_unreadable_ones_count_as_missing()
    {
        var (fourthOfJuly, culture) = (new DateTime(2026, 7, 4, 15, 30, 0), CultureInfo.CurrentCulture);
        try
        {
            // Dutch puts the day before the month and uses a 24-hour clock, so a date stored in
            // the current culture would begin differently from the text expected below.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("nl-NL");
            using (Start())
                Manager.GlobalCounter.SetEarliestSpawnDate(fourthOfJuly);
            // Text that is no date must not stop the start: the date then reads as the present
            // time of the machine's clock.
            _machine.WithPreferences(("Orvek.Quillory.EarliestNativeSpawnTime", "soon"));
            using var rig = Start();

            Assert.StartsWith("7/4/2026 3:30:00", Prefs.GetString("Orvek.Quillory.EarliestSpawnTime"));
            Assert.Equal(fourthOfJuly, Manager.GlobalCounter.EarliestSpawnDate);
            Assert.Equal(_machine.Clock.GetLocalNow().DateTime, Manager.GlobalCounter.EarliestNativeSpawnDate);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Losing_the_focus_saves_the_counters_and_clearing_leaves_nothing_of_them()
    {
        using var rig = Start(EveryStart(0));
        Manager.SetCounter(Manager.AddCounter().ID, 9);

        // The focus is gained first, so that losing it is a real change.
        rig.Runtime.SetFocused(true);
        rig.Runtime.SetFocused(false);
        Assert.Equal((1, 9), (Prefs.GetInt("Orvek.Quillory.CounterTriggerable0"), Prefs.GetInt("Orvek.Quillory.Counter1")));

        Manager.ClearPreferences();
        // The whole file has to be empty, so keys of the global counter that stayed behind would
        // fail this too.
        Assert.Equal("{}"u8, rig.Step().Machine.Files.Read(PreferenceStore.FileName));
    }

    [Fact]
    public void A_run_that_ends_before_its_first_frame_keeps_the_stored_counts()
    {
        _machine.WithPreferences(("Orvek.Quillory.Counter0", 3));
        // Disposed without a single step. Counters that have not yet read their stored values must
        // not be written over them, or the 3 would be lost.
        new TestGame(_machine).Dispose();

        using var rig = Start(new Counter(0));

        Assert.Equal(3, Manager.GetCounter(0)?.CurrentCounter);
    }

    private static Counter EveryStart(int id) => new(id) { StartupBehaviour = AppStartBehaviours.INCREMENT, Interval = 1 };

    private Rig Start(params Counter[] counters)
    {
        var manager = new UserFeedbackManager(new GlobalCounter(), counters);
        // The listeners are added before the first step, so a request made during the start would
        // be recorded as well.
        manager.OnCustomReviewActivation.AddListener(counter => _asked.Add($"custom {counter.ID}"));
        manager.OnNativeReviewActivation.AddListener(counter => _asked.Add($"native {counter.ID}"));
        var reviews = new SceneDefinition("Reviews", scene => scene.Add(new Node("Feedback") { manager }));
        return new Rig(_machine, host => new Runtime(host, [reviews])).Step();
    }
}
