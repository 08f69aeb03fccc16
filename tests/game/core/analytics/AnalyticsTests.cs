/*
 * Logs events through AnalyticsCenter or straight into an AnalyticsJournal and reads back the name
 * and JSON that the rig collected. The tests fix how values are written, that a warmed-up journal
 * allocates nothing, and that a failing one warns only once.
 */
using nl.Orvek.Vantrel.Analytics;

namespace nl.Orvek.Vantrel.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Parameters_keep_their_order_and_are_typed_by_their_text()
    {
        using var rig = new Rig();
        AnalyticsCenter.LogEvent("EARLIER", parameters: new() { ["stale"] = 1 });
        // Text made of digits becomes a bare number, while a bool and an infinity, which JSON has
        // no number for, become quoted text. The "stale" entry of the earlier event must not turn
        // up again.
        AnalyticsCenter.LogEvent("TEST", logUserStatus: false, parameters: new()
        {
            ["real"] = 2.5f,
            ["digits"] = "12",
            ["flag"] = false,
            ["endless"] = double.PositiveInfinity,
        });

        Assert.Equal(("TEST", """{"real":2.5,"digits":12,"flag":"False","endless":"Infinity"}"""), rig.AnalyticsEvents.Last());
    }

    [Fact]
    public void An_event_once_the_journal_is_open_allocates_nothing()
    {
        using var rig = new Rig();
        using var journal = new AnalyticsJournal();
        var parameters = new OrderedDictionary<string, object> { ["SCENARIO_INDEX"] = 3, ["IS_LOGGED_IN"] = true };
        // The first write opens the journal, so that cost stays outside the measurement.
        journal.Write("FIRST", parameters);

        var allocated = Allocations.Of(() => journal.Write("SECOND", parameters));

        Assert.Equal(0, allocated);
        Assert.Equal(("SECOND", """{"SCENARIO_INDEX":3,"IS_LOGGED_IN":"True"}"""), rig.AnalyticsEvents.Last());
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_one_warning_and_nothing_else()
    {
        using var rig = new Rig();
        // A file below the journal's own name turns that name into a folder, so the journal cannot
        // be opened as a file.
        Files.Write($"{AnalyticsJournal.FileName}/in-the-way", []);
        AnalyticsCenter.LogEvent("FIRST");
        AnalyticsCenter.LogEvent("SECOND", logUserStatus: false);

        Assert.Single(rig.Machine.LogLines, line => line.Message.Contains("events are dropped"));
    }
}
