/*
 * Drives the level carousel by drag, wheel, arrow keys, clicks and direct jumps, and checks which
 * page ends up in the middle. Most tests enter through MenuPlay.InTower with a number of unlocked
 * levels, let the movement finish and call AssertCentred, which also demands that no other page is
 * still enlarged. One test assembles a carousel by hand to control the length of its jump. Others
 * cover lost progress and the weather shown behind the pages.
 */
using Enums;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Tests;

public sealed class CarouselTests
{
    private static readonly Vector2 Middle = Screen.Center;

    /// <summary>
    /// Level index 0 is the endless mode, which joins the playable pages in the row with four
    /// levels and is missing from the one with three.
    /// </summary>
    [Theory, InlineData(1, "1"), InlineData(3, "1 2 3"), InlineData(4, "1 2 3 4 0")]
    public void It_opens_at_the_newest_level_and_has_the_endless_mode_from_the_fourth(int unlocked, string playable)
    {
        using var game = MenuPlay.InTower(unlocked);
        var pages = game.Find<SwipeMenu>().Pages;

        Assert.Equal(
            playable, string.Join(' ', pages.OfType<UnlockedLevelSelectPage>().Select(page => page.Scenario?.LevelIndex)));
        Assert.Equal(10 - unlocked, pages.OfType<LockedLevelSelectPage>().Count());
        game.AssertCentred(unlocked);
    }

    /// <summary>
    /// All rows start at level 3, and dragging left leads to higher levels. A slow 150 pixels falls
    /// back to 3 and a slow 400 reaches 4, while 200 pixels in 0.1 seconds are enough for 4. The
    /// last row would go far past the start but stops at level 1.
    /// </summary>
    [Theory]
    [InlineData(-150, 2, 3)]
    [InlineData(-400, 2, 4)]
    [InlineData(-200, 0.1f, 4)]
    [InlineData(-700, 0.15f, 6)]
    [InlineData(900, 0.1f, 1)]
    public void A_drag_snaps_to_the_nearest_page_and_a_fling_carries_further(float distance, float seconds, int level)
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        game.Drag(Middle, Middle + new Vector2(distance, 0), seconds).Advance(seconds: 2.5f);

        game.AssertCentred(level);
        Assert.IsType<LevelSelectionChoosingState>(game.MenuScreen);
    }

    [Fact]
    public void A_second_drag_is_left_alone_by_the_snap_of_the_first()
    {
        using var game = MenuPlay.InTower(unlocked: 3);
        var page = game.Find<SwipeMenu>().Pages[2].Node;

        // The second press comes while the first drag is still snapping, and the pointer is never
        // released, so the page must stay under the finger.
        game.Drag(Middle, Middle - new Vector2(300, 0)).Press(Middle).Glide(Middle - new Vector2(100, 0), seconds: 0.1f);
        var held = page.Position;

        game.Advance(seconds: 2);
        // The positions are compared without tolerance, so even a slight pull from the old snap
        // within these two seconds fails.
        Assert.Equal(held, page.Position);
    }

    /// <summary>
    /// Starting from 3, three full notches lead to 6. Three of 0.4 add up to 1.2 and turn one page,
    /// to 4. In the last row four notches back stop at level 1 and the next one forward gives 2, so
    /// turns beyond the edge aren't saved up.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1f, -1, -1 }, 6)]
    [InlineData(new[] { -0.4f, -0.4f, -0.4f }, 4)]
    [InlineData(new[] { 1f, 1, 1, 1, -1 }, 2)]
    public void Each_whole_notch_of_the_wheel_turns_a_page(float[] notches, int level)
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        foreach (var notch in notches)
            game.TurnWheel(Middle, notch);

        game.Advance(seconds: 1);
        game.AssertCentred(level);
    }

    /// <summary>
    /// The second row presses Left four times from level 3, twice more than there are pages, and
    /// must rest at level 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right, Key.Right }, 5)]
    [InlineData(new[] { Key.Left, Key.Left, Key.Left, Key.Left }, 1)]
    [InlineData(new[] { Key.Right, Key.Left, Key.Right }, 4)]
    public void Each_arrow_key_turns_a_page(Key[] keys, int level)
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        foreach (var key in keys)
            game.Hit(key);

        game.Advance(seconds: 1.5f);
        game.AssertCentred(level);
    }

    [Fact]
    public void Enter_opens_the_level_in_the_middle_and_no_key_turns_the_carousel_behind_it()
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        // Right moves on to level 4, which is still locked with three unlocked; Enter opens its
        // details all the same.
        game.Hit(Key.Right).Advance(seconds: 1.5f).Hit(Key.Enter);
        game.AwaitScreen<LevelSelectionSelectedState>().Rested();
        Assert.Equal(4, game.Find<SwipeMenu>().GetCurrentPageData()?.LevelIndex);
        Assert.True(game.Shows(TestGame.Level(4).LevelName));

        // With the details open both keys must leave the carousel alone, or level 5 would be in
        // the middle afterwards.
        game.Hit(Key.Right).Hit(Key.Enter).Advance(seconds: 1.5f);
        Assert.IsType<LevelSelectionSelectedState>(game.MenuScreen);
        game.AssertCentred(level: 4);
    }

    [Fact]
    public void A_jump_never_marks_a_page_on_the_way()
    {
        using var game = MenuPlay.InTower(unlocked: 1);
        var scroller = game.Find<ContentScrollSmoothHorizontal>();
        List<int> reported = [];
        scroller.CurrentItemChanged.AddListener(reported.Add);

        scroller.GoTo(8, instant: false);
        game.Advance(seconds: 2);

        // Pages are counted from zero, so index 8 is level 9. Distinct allows the target to be
        // reported repeatedly, but any page passed on the way would add a second number.
        Assert.Equal([8], reported.Distinct());
        game.AssertCentred(level: 9);
    }

    [Fact]
    public void A_jump_slower_than_its_check_still_marks_only_where_it_ends()
    {
        using var game = new TestGame().Step();
        var content = new Node("Pages") { new Stack(Axis.Horizontal) { Gap = 100 } }.Sized(0, 300);
        var line = content.Add(new Node("Line").OutsideLayout());
        var spawner = new LevelSelectionContentSpawner(ScenariosSO.Current, content, Color.White)
        {
            UnlockedPagePrefab = _ => Page(),
            LockedPagePrefab = _ => Page(),
        };
        // The carousel is put together here because the jump has to last a full second. Pages 200
        // wide with gaps of 100 put index 8 at a distance of 2400, with seven pages to pass.
        var view = new ScrollView(content, Axis.Horizontal);
        var dots = line.Attach(new DottedLinePanelSpawner(() => new Node("Dot").Sized(10, 10), content));
        var scroller = new ContentScrollSmoothHorizontal(view, spawner, dots) { TweenDuration = 1 };
        Scenes.Add(Canvas.OnScreen("Carousel")).Add(new Node("Slow").Sized(1920, 300).With(view, spawner, scroller).Holding(content));
        // The pages must exist before the jump, and the listener is added after them so that
        // reports made while they are set up don't count.
        spawner.AddLevels();
        List<int> reported = [];
        scroller.CurrentItemChanged.AddListener(reported.Add);

        scroller.GoTo(8, instant: false);
        game.Advance(seconds: 2);

        Assert.Equal([8], reported.Distinct());

        static LevelSelectPage Page() => new Node("Page").Sized(200, 300).Attach(new LockedLevelSelectPage(Sounds.Scroll));
    }

    [Fact]
    public void After_a_click_on_a_side_page_the_old_page_still_shrinks()
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        game.OpenDetails(level: 2).GoBackTo<LevelSelectionChoosingState>().ScrollToLevel(5);

        // Opening level 2 moved the carousel off level 3; if either page had kept its size,
        // AssertCentred would find more than one enlarged.
        game.AssertCentred(level: 5);
    }

    [Fact]
    public void When_the_current_page_is_lost_with_the_progress_the_last_one_takes_its_place()
    {
        // Five unlocked levels include the endless page. Falling back to one removes it while it
        // is the current page, and level 10 is then the last one left.
        using var game = MenuPlay.InTower(unlocked: 5).ScrollToLevel(LevelProgress.EndlessLevel);

        game.GoBackTo<StartScreenMainState>().Advance(seconds: 2);
        game.Unlock(1).AtLevelSelection();

        game.AssertCentred(level: 10);
    }

    [Fact]
    public void The_scenery_has_the_weather_of_the_level_in_the_middle()
    {
        using var game = MenuPlay.InTower(unlocked: 10);
        // Inactive systems are included because the list is made once, before the weather of the
        // other levels has been switched on.
        var particles = Scenes.FindAll<Particles>(includeInactive: true);

        foreach (var page in game.Find<SwipeMenu>().Pages.Reverse())
        {
            var weather = page.Scenario!.WeatherType;
            game.ScrollToLevel(page.Scenario.LevelIndex).Advance(seconds: 1);

            // Rain and snow are the kinds expected to have falling particles and a loop of their
            // own; for other weather the list is empty and the menu music plays alone.
            string[] falling = weather is WeatherType.Rain or WeatherType.Snow ? [$"{weather}"] : [];
            Assert.Equal(weather, game.Find<WeatherSystem>().ActiveWeather?.Type);
            Assert.Equal(
                falling, particles.Where(each => each is { IsRunning: true, Count: > 0 }).Select(each => each.Node.Name));
            Assert.Equal(["music/menu", .. falling.Select(name => $"weather/{name.ToLowerInvariant()}")], game.Loops);
        }
    }
}
