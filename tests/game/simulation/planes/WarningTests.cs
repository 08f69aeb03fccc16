/*
 * Covers the two warnings that planes set off by being near something: the proximity warning
 * between planes and the noise complaint of the houses. Planes are placed at chosen distances, a
 * fraction of a second passes, and then displayed ProximityChecker objects, requested sounds or
 * raised complaints are counted. The tests share the game field, which xUnit creates anew for each
 * case.
 */
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class WarningTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(Fixtures.TwoRunways);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_near_planes_beep_as_one_and_later_ones_still_beep_after_those_were_destroyed()
    {
        var beeps = 0;
        // The channel reports the cue that was requested, so other cues on it are left out of the
        // count.
        Sounds.Proximity.Channel.OnAudioCueRequested.AddListener((cue, _, _, _) => beeps += cue == Sounds.Proximity.Cue ? 1 : 0);

        for (var pair = 1; pair <= 2; pair++)
        {
            Plane[] planes = [_game.Arrival(new Vector2(-3, 3)), _game.Arrival(new Vector2(-3, 1.8f))];
            _game.Advance(seconds: 0.2f);
            Assert.Equal(2, Scenes.FindAll<ProximityChecker>().Count(warning => warning.IsDisplayed));
            // Two planes show two warnings but add one beep. The second round expects a total of
            // two, so destroying the first pair must not silence the next.
            Assert.Equal(pair, beeps);
            Array.ForEach(planes, _game.Find<PlaneManager>().DestroyImmediately);
        }
    }

    [Theory, InlineData(true, 2), InlineData(false, 0)]
    public void Only_another_plane_in_the_air_sets_off_a_warning(bool isOtherInTheAir, int warnings)
    {
        var spot = _game.Runway36.SpawnPosition.XY();
        Plane other = isOtherInTheAir ? _game.Arrival(spot) : _game.Departure();
        var plane = _game.Arrival(spot + Vector2.UnitY * 1.2f);
        // Both are paused so that they barely move from their distance of 1.2 while the warning
        // has time to appear.
        other.IsPaused = plane.IsPaused = true;

        _game.Advance(seconds: 0.3f);

        Assert.Equal(warnings, Scenes.FindAll<ProximityChecker>().Count(warning => warning.IsDisplayed));
    }

    [Theory, InlineData(1.45f, 1), InlineData(2.5f, 2)]
    public void The_houses_complain_again_only_after_the_plane_has_left_their_surroundings(float awayBy, int expected)
    {
        var complaints = 0;
        _game.Find<ResidentialArea>().OnNoiseComplaint.AddListener(_ => complaints++);
        var village = AirportLayout.Load().Residential.Centre;
        var plane = _game.Arrival(village, heading: 90);
        plane.IsPaused = true;

        // The plane is over the houses, then away, then back. After 1.45 units it still counts as
        // near and the return brings no second complaint; after 2.5 it has left, and the return
        // does.
        foreach (var distance in new[] { 0, awayBy, 0 })
        {
            plane.SetPosition((village + Vector2.UnitY * distance).XYZ());
            _game.Advance(seconds: 0.1f);
        }

        Assert.Equal(expected, complaints);
    }
}
