using System.Threading.RateLimiting;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class KeyedWindowsTests
{
    private static readonly TimeSpan Window = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void Each_key_has_a_window_of_its_own_and_calls_under_none_pass()
    {
        using var windows = new KeyedWindows<string>(call => call == "" ? null : call, limit: 2, Window);

        Assert.Equal(
            [true, true, false, true, true, true, true],
            ((string[])["ada", "ada", "ada", "grace", "", "", ""]).Select(call => windows.AttemptAcquire(call).IsAcquired));
        Assert.True(windows.AttemptAcquire("ada").TryGetMetadata(MetadataName.RetryAfter, out var wait));
        Assert.InRange(wait, TimeSpan.Zero, Window);
        Assert.Null(windows.GetStatistics(""));
    }

    [Fact]
    public async Task A_window_left_idle_for_a_whole_window_is_let_go_and_starts_afresh()
    {
        using var windows = new KeyedWindows<string>(call => call, limit: 1, Window);
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        Assert.False(windows.AttemptAcquire("ada").IsAcquired);

        await Task.Delay(Window * 4);
        Assert.True(windows.AttemptAcquire("grace").IsAcquired);

        Assert.Null(windows.GetStatistics("ada"));
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        Assert.Equal(0, windows.GetStatistics("grace")!.CurrentAvailablePermits);
    }
}
