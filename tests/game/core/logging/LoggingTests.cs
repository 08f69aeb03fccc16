/*
 * Checks which lines reach the machine's log and in what form. One test goes through the Log
 * extension of LoggingLevel with a limit, the other through the categories of DebugExtended, whose
 * output also depends on the colours held by ConsoleData.
 */
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LoggingTests
{
    /// <summary>
    /// Info is dropped under the limit Warning, while a level equal to its limit is printed. With
    /// useLogging off, an Error still gets through but Info does not.
    /// </summary>
    [Theory]
    [InlineData(LoggingLevel.Info, LoggingLevel.Warning, true, "")]
    [InlineData(LoggingLevel.Warning, LoggingLevel.Info, true, "line")]
    [InlineData(LoggingLevel.Debug, LoggingLevel.Debug, true, "[DEBUG]line")]
    [InlineData(LoggingLevel.Error, LoggingLevel.Development, false, "line")]
    [InlineData(LoggingLevel.Info, LoggingLevel.Development, false, "")]
    public void A_line_is_printed_up_to_the_limit(LoggingLevel level, LoggingLevel limit, bool useLogging, string printed)
    {
        using var rig = new Rig();
        level.Log("line", limit, useLogging: useLogging);
        Assert.Equal(printed, string.Concat(rig.Machine.LogLines.Select(line => line.Message)));
    }

    [Fact]
    public void A_category_prefixes_its_lines_and_can_be_filtered_out()
    {
        using var rig = new Rig();
        DebugExtended.LogErrorFormat(DebugExtended.TYPE.AUTH_FLOW, "{0} tries", 2);
        DebugExtended.LogAssertion(DebugExtended.TYPE.AUTH_FLOW, "never printed");
        // Emptying the colours leaves the category without an entry, which silences it; only the
        // first line of this test is therefore expected.
        ConsoleData.Get()!.SetColors([]);
        DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, "beyond the colours");

        Assert.Equal([(LogSeverity.Error, "[AUTH_FLOW] 2 tries")], rig.Machine.LogLines);
    }
}
