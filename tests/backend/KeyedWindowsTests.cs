/*
 * Checks how KeyedWindows limits calls per key within a span of time, on a fake clock that moves
 * only when a test advances it, so that waits can be compared to the tick. One test covers keys,
 * and calls that have none; the other walks a single limiter through refusal, reopening and the
 * dropping of an idle window. The steps of that walk build on each other, so changing one advance
 * shifts the expectations after it.
 */
using System.Threading.RateLimiting;
using Microsoft.Extensions.Time.Testing;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class KeyedWindowsTests
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly FakeTimeProvider clock = new();

    [Fact]
    public void Each_key_has_a_window_of_its_own_and_calls_under_none_pass()
    {
        using var windows = new KeyedWindows<string>(call => call == "" ? null : call, limit: 2, Window, clock);

        // With a limit of 2 the third "ada" is refused, while "grace" draws on a window of her own
        // and the three empty calls, whose key is null, pass beyond the limit.
        Assert.Equal(
            [true, true, false, true, true, true, true],
            ((string[])["ada", "ada", "ada", "grace", "", "", ""]).Select(call => windows.AttemptAcquire(call).IsAcquired));
        Assert.True(windows.AttemptAcquire("ada").TryGetMetadata(MetadataName.RetryAfter, out var wait));
        // The clock has not moved since the first call, so the wait is the whole window.
        Assert.Equal(Window, wait);
        Assert.Null(windows.GetStatistics(""));
    }

    [Fact]
    public void A_window_opens_again_when_it_has_passed_and_is_let_go_once_idle_for_a_whole_window()
    {
        using var windows = new KeyedWindows<string>(call => call, limit: 1, Window, clock);
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        Assert.False(windows.AttemptAcquire("ada").IsAcquired);

        clock.Advance(Window - TimeSpan.FromTicks(1));
        Assert.Equal(TimeSpan.FromTicks(1), Refused("ada"));
        clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        clock.Advance(Window / 4);
        Assert.Equal(Window * 3 / 4, Refused("ada"));
        clock.Advance(Window * 3 / 4);

        // Grace's window begins half a window after Ada's, and ticks half a window after it.
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        clock.Advance(Window / 2);
        Assert.True(windows.AttemptAcquire("grace").IsAcquired);
        Assert.Equal((Window / 2, Window), (Refused("ada"), Refused("grace")));
        // Counted in windows from Ada's last grant, Grace's came at 0.5. At 1 Ada's permit is back
        // and Grace's is not; at 1.5 both are.
        clock.Advance(Window / 2);
        Assert.Equal((1, 0), Available());
        clock.Advance(Window / 2);
        Assert.Equal((1, 1), Available());

        // Ada took nothing in the window that has just passed, Grace did until half of it.
        clock.Advance(Window / 2);
        Assert.Null(windows.GetStatistics("ada"));
        Assert.NotNull(windows.GetStatistics("grace"));
        Assert.True(windows.AttemptAcquire("ada").IsAcquired);
        Assert.False(windows.AttemptAcquire("ada").IsAcquired);

        TimeSpan? Refused(string key)
        {
            using var lease = windows.AttemptAcquire(key);
            Assert.False(lease.IsAcquired);
            return lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : null;
        }

        (long, long) Available() =>
            (windows.GetStatistics("ada")!.CurrentAvailablePermits, windows.GetStatistics("grace")!.CurrentAvailablePermits);
    }
}
