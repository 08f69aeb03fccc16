using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>Alone, so that the C heaps grow only with what the trips themselves leave in them.</summary>
[Collection(nameof(Alone))]
public sealed class MenuTripTests
{
    /// <summary>
    /// What the heaps of the pool's threads may still take over two trips, for small blocks freed between others in use. A
    /// layer of the whole screen left in them is 8 MB, each trip.
    /// </summary>
    private const long MostHeapGrowth = 6 << 20;

    /// <summary>
    /// From the tower into a level and back, with room for all its rasters; or from the start screen into the tower and the
    /// first level and back, past the rasters' budget, so that those unused for longest are dropped. Which those are depends
    /// on what the pool's threads have made by then: what is held then differs by up to a screen or two of pixels.
    /// </summary>
    [Theory, InlineData(5, false, 0), InlineData(1, true, 2)]
    public void Trips_between_menu_and_level_leave_no_listener_node_sound_raster_text_blob_or_heap_behind(
        int level, bool throughStartScreen, int screensOfRastersApart)
    {
        using var game = MenuPlay.InTower(unlocked: level);
        using var target = new MemoryTarget(Screen.Width, Screen.Height);
        game.Target = target;
        var clicks = 0;
        Mixer.ClipStarted.AddListener(
            clip => clicks += clip.Name.StartsWith("interface/click", StringComparison.Ordinal) ? 1 : 0);
        var towerLoops = game.Loops;

        var trips = Enumerable.Range(0, 4).Select(_ => Trip()).ToList();

        Assert.Single(trips.Skip(1).Select(trip => trip.Alike).Distinct());
        Assert.True(trips[^1] is { Alike.TextBlobs: > 0, RasterBytes: > 0 });
        Assert.Equal(towerLoops, game.Loops);
        Assert.Contains("music/menu", towerLoops);
        var apart = screensOfRastersApart * (long)target.RowBytes * target.Height;
        Assert.All(trips.Skip(2), trip => Assert.InRange(trip.RasterBytes, trips[1].RasterBytes - apart, trips[1].RasterBytes + apart));
        Assert.InRange(trips[^1].HeapBytes - trips[1].HeapBytes ?? 0, long.MinValue, MostHeapGrowth);

        ((int Components, int Clicks, int KeptLooks, int TextBlobs) Alike, long RasterBytes, long? HeapBytes) Trip()
        {
            clicks = 0;
            game.Play(level).Advance(seconds: 1);
            Assert.DoesNotContain("music/menu", game.Loops);
            Assert.Contains(game.Loops, clip => clip.StartsWith("ambience/", StringComparison.Ordinal));
            Assert.False(UIEventManager.GetEvent(UIEvent.PlayButtonPressed).HasListeners);
            Assert.False(UIEventManager.GetEvent(UIEvent.BackButtonPressed).HasListeners);
            game.Click("Pause").Click("Menu");
            game.AwaitScene(SceneIndex.MenuScene).Advance(seconds: 1);
            if (throughStartScreen)
                game.GoBackTo<StartScreenMainState>().AtLevelSelection();
            var held = target.Holdings;
            return ((Scenes.FindAll<Component>(includeInactive: true).Count, clicks, held.KeptLooks, game.Runtime.TextBlobs),
                held.RasterBytes, NativeHeaps.Bytes);
        }
    }
}
