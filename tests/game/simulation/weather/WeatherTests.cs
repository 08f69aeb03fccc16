/*
 * Runs levels with scheduled weather and checks rain, snow, settled snow and clouds against the
 * game clock. Each test builds its own game from the quiet level plus timed events, advances it,
 * and reads the live particles, ground or clouds. Tests that must watch every frame hook
 * FrameEnded before they advance, and gather what they see in local collections.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using static nl.Orvek.Vantrel.Testing.Fixtures;

namespace nl.Orvek.Vantrel.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void Rain_keeps_falling_through_more_rain_and_gives_way_to_snow_that_settles()
    {
        using var game = TestGame.InLevel(
            Quiet.With(Weather(at: 0, WeatherType.Rain), Weather(at: 5, WeatherType.Rain), Weather(at: 10, WeatherType.Snow)));
        var (rain, snow) = Falling(game);

        // Taken half a second before the second rain event; the next count comes 1.5 seconds after
        // it, so rain that started over would show as a changed number.
        game.Advance(seconds: 4.5f);
        var downpour = rain.Count;
        Assert.True(downpour > 100);
        game.Advance(seconds: 2);
        Assert.Equal(downpour, rain.Count, 10f);

        // This reaches 11 seconds, one second into the change to snow, when both must be in the
        // air. Three seconds later the rain is gone and the ground fully white.
        game.Advance(seconds: 4.5f);
        Assert.True(rain.Count > 0 && snow.Count > 0);
        game.Advance(seconds: 3);
        Assert.Equal((0, 1f), (rain.Count, game.Find<Ground>().Snow));
    }

    [Theory, InlineData(WeatherType.Rain), InlineData(WeatherType.Snow)]
    public void A_reset_clears_the_sky_at_once_even_in_the_middle_of_a_change(WeatherType weather)
    {
        using var game = TestGame.InLevel(Quiet.With(Weather(at: 0, weather)));
        var (rain, snow) = Falling(game);

        game.Advance(seconds: 2).Find<WeatherManager>().ResetClass();
        // The extra two seconds show that nothing left over from the interrupted change brings
        // particles, snow or clouds back.
        game.Advance(seconds: 2);

        var ground = game.Find<Ground>();
        Assert.Equal((0, 0, 0f, Color.White), (rain.Count, snow.Count, ground.Snow, ground.Node.Get<Backdrop>().Color));
        Assert.Empty(Scenes.FindAll<InGameCloud>());
    }

    [Theory]
    [InlineData(WindDirection.None, 1, 0), InlineData(WindDirection.FromEast, -1, 0)]
    [InlineData(WindDirection.FromNorth, 0, -0.5f), InlineData(WindDirection.FromSouth, 0, 0.5f)]
    public void A_cloud_crosses_with_the_wind_from_out_of_sight_and_is_used_again(WindDirection wind, float x, float y)
    {
        using var game = TestGame.InLevel(Quiet.With(Wind(at: 0, wind), Weather(at: 0, WeatherType.Cloudy)));
        game.AdvanceUntil(() => Scenes.FindAll<InGameCloud>().Count > 0);
        var cloud = game.Find<InGameCloud>().Node;
        var start = cloud.Position.XY();
        Assert.False(IsInSight());

        game.Advance(seconds: 10);
        // Distance per fixed step as a share of the top speed: 1 means MaxCloudSpeed on each step.
        // Without wind a cloud drifts to the right at full speed, while north and south winds move
        // it at half speed.
        var drift = (cloud.Position.XY() - start) / (10 / FrameClock.FixedStep) / game.Find<CloudController>().MaxCloudSpeed;
        Assert.True(Vector2.Distance(new Vector2(x, y), drift) < 0.01f && IsInSight());

        game.AdvanceUntil(() => !cloud.IsActive, withinSeconds: 60);
        Assert.False(IsInSight());
        // Waits for the same node to become active again, which proves that a cloud that has left
        // is reused and not replaced.
        game.AdvanceUntil(() => cloud.IsActive);

        // The view is inset a little, so a cloud that only touches the edge counts as out of
        // sight.
        bool IsInSight() => cloud.Get<Sprite>().Bounds.Overlaps(Scenes.Camera.View.Inset(0.05f));
    }

    [Fact]
    public void Clouds_are_sent_for_the_first_time_without_allocating()
    {
        using var game = TestGame.InLevel(Quiet.With(Weather(at: 0, WeatherType.Cloudy)));
        // The first ten seconds stay outside the measurement, so what the level allocates while
        // starting up does not count.
        game.Advance(seconds: 10);

        var allocated = Allocations.Of(() => game.Advance(seconds: 15));

        Assert.Equal((0, 5), (allocated, Scenes.FindAll<InGameCloud>().Count));
    }

    [Fact]
    public void The_clouds_out_are_drawn_in_the_order_they_were_sent_the_newest_on_top()
    {
        using var game = TestGame.InLevel(Quiet.With(Weather(at: 0, WeatherType.Cloudy)));
        var (sent, wasOut, sends) = (new List<Node>(), new List<Node>(), 0);
        game.FrameEnded += () =>
        {
            var isOut = Scenes.FindAll<InGameCloud>().Select(cloud => cloud.Node).ToList();
            // A cloud counts as sent when it is out now but was not a frame ago. Removing it
            // before adding moves a reused cloud to the end of the list, where the newest belongs.
            foreach (var cloud in isOut.Except(wasOut))
            {
                sent.Remove(cloud);
                sent.Add(cloud);
                sends++;
            }
            // Intersect keeps the order of its first list, so this compares the order of sending
            // with the order in which the scene lists the clouds.
            Assert.Equal(sent.Intersect(isOut), isOut);
            wasOut = isOut;
        };

        game.Advance(seconds: 150);

        // Guards against an empty success: the order check in the handler proves little unless
        // enough clouds were sent.
        Assert.InRange(sends, 20, 30);
    }

    [Fact]
    public void Every_cloud_picture_is_listed_once_and_comes_up()
    {
        using var game = TestGame.InLevel(Quiet.With(Weather(at: 0, WeatherType.Cloudy)));
        var pictures = game.Find<CloudController>().CloudSprites;
        var seen = new HashSet<Picture>();
        game.FrameEnded += () => seen.UnionWith(Scenes.FindAll<InGameCloud>().Select(cloud => cloud.Node.Get<Sprite>().Picture!));

        // The set holds a picture once however often it appears, while the count of the list
        // includes duplicates. The final assertion rules those out.
        game.AdvanceUntil(() => seen.Count == pictures.Count, withinSeconds: 300);

        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    /// <summary>
    /// The list pattern matches exactly two particle nodes and relies on rain coming before snow
    /// below the manager. A third one, or a missing one, throws instead of handing a test the wrong
    /// pair.
    /// </summary>
    private static (Particles Rain, Particles Snow) Falling(Rig game) =>
        game.Find<WeatherManager>().Node.FindBelow<Particles>().ToArray() is [var rain, var snow]
            ? (rain, snow)
            : throw new InvalidOperationException("The weather has other particles than rain and snow.");
}
