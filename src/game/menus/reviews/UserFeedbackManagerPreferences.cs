/*
 * Copies the state of the global limits and of each counter to and from the preferences, with a
 * counter's entries keyed by its ID. UserFeedbackManager loads once, on its first update, and
 * saves only after that. The highest ID saved is stored as well, so that DeleteAll can reach the
 * entries of counters that are no longer in the list.
 */
using System.Globalization;
using nl.Orvek.Utils.Quillory.Count;

namespace nl.Orvek.Utils.Quillory;

/// <summary>The review counters and their limits, as they are kept in the preferences.</summary>
public sealed class UserFeedbackManagerPreferences(GlobalCounter globalCounter)
{
    private const string Prefix = "Orvek.Quillory.";
    private const string GlobalCounterKey = Prefix + "GlobalCounter";
    private const string StartupCountKey = Prefix + "StartupCount";
    private const string EarliestSpawnKey = Prefix + "EarliestSpawnTime";
    private const string EarliestNativeSpawnKey = Prefix + "EarliestNativeSpawnTime";
    private const string HighestIDKey = Prefix + "HighestCounterID";
    private const string LastVersionKey = Prefix + "LastVersion";
    /// <summary>
    /// Tells an entry that is not there from a stored 0, which is a valid count and a valid ID.
    /// </summary>
    private const int Missing = -1;

    // Not the current culture: that is the player's until the game has set its own, and would swap days and months.
    private static readonly CultureInfo DateCulture = CultureInfo.GetCultureInfo("en-US");

    private static int HighestID => Prefs.GetInt(HighestIDKey, Missing);

    public void LoadAll(IEnumerable<Counter> counters)
    {
        // The first request has no earlier one to keep its distance from.
        var count = Prefs.GetInt(GlobalCounterKey, Missing);
        // With a minimum of 3 and nothing stored, the count starts at 3 and the event limit is
        // already met; a stored 0 stays 0 and needs three more events.
        globalCounter.SetCounter(count < 0 ? globalCounter.MinimumCounterInterval : count);
        globalCounter.StartupCounter = Prefs.GetInt(StartupCountKey);
        globalCounter.SetEarliestSpawnDate(ReadDate(EarliestSpawnKey));
        globalCounter.SetEarliestNativeSpawnDate(ReadDate(EarliestNativeSpawnKey));
        // Comes after the global values, because Initialize may count the start and so add to the
        // global counter.
        foreach (var counter in counters)
            counter.Initialize(Prefs.GetInt(ValueKey(counter.ID)), Prefs.GetInt(TriggerableKey(counter.ID)) == 1);
    }

    public void SaveAll(IEnumerable<Counter> counters)
    {
        Prefs.SetInt(GlobalCounterKey, globalCounter.CurrentCounter);
        Prefs.SetInt(StartupCountKey, globalCounter.StartupCounter);
        Prefs.SetString(EarliestSpawnKey, globalCounter.EarliestSpawnDate.ToString(DateCulture));
        Prefs.SetString(EarliestNativeSpawnKey, globalCounter.EarliestNativeSpawnDate.ToString(DateCulture));
        foreach (var counter in counters)
            SaveCounterValue(counter.ID, counter.CurrentCounter, counter.Triggerable);
        Prefs.SetString(LastVersionKey, Platform.AppVersion);
    }

    public void SaveCounterValue(int counterID, int value, bool triggerable)
    {
        // Only rises, even if a counter with a lower ID is saved later. With nothing stored,
        // saving ID 0 gives the larger of -1 and 0, which is 0.
        Prefs.SetInt(HighestIDKey, Math.Max(HighestID, counterID));
        Prefs.SetInt(ValueKey(counterID), value);
        Prefs.SetInt(TriggerableKey(counterID), triggerable ? 1 : 0);
    }

    public void DeleteAll()
    {
        // Reads the highest ID before its key is deleted below. With nothing stored it starts at
        // -1 and the loop does not run.
        for (var id = HighestID; id >= 0; id--)
        {
            Prefs.Delete(ValueKey(id));
            Prefs.Delete(TriggerableKey(id));
        }
        string[] keys =
            [GlobalCounterKey, StartupCountKey, EarliestSpawnKey, EarliestNativeSpawnKey, LastVersionKey, HighestIDKey];
        foreach (var key in keys)
            Prefs.Delete(key);
    }

    public string GetLastVersion() => Prefs.GetString(LastVersionKey);

    private static string ValueKey(int counterID) => $"{Prefix}Counter{counterID}";

    private static string TriggerableKey(int counterID) => $"{Prefix}CounterTriggerable{counterID}";

    /// <summary>
    /// Must use the culture that SaveAll writes with. A date that is missing or unreadable becomes
    /// the present moment, so it holds back no request.
    /// </summary>
    private static DateTime ReadDate(string key) =>
        DateTime.TryParse(Prefs.GetString(key), DateCulture, out var date) ? date : GlobalCounter.Now;
}
