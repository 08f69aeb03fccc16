/*
 * Checks the marker that shows a held departing plane's exit at the edge of the view. Departure
 * spawns a plane on a runway strip, Hold presses on it, and the tests then look for the marker in
 * the scene. The game lives in a field: the test framework creates a new instance for every case
 * and disposes of it afterwards, so no case sees another's planes.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DestinationMarkerTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(3);

    public DestinationMarkerTests() => _game.Find<DifficultyManager>().Enabled = false;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Direction.North, 0, 1), InlineData(Direction.East, 1, 0)]
    [InlineData(Direction.South, 0, -1), InlineData(Direction.West, -1, 0)]
    public void Holding_a_departure_marks_its_edge_with_arrows_that_point_out(Direction exit, int x, int y)
    {
        var outwards = new Vector2(x, y);
        Hold(Departure(LaneID.Lane1, exit));

        var marker = Assert.Single(Scenes.FindAll<DestinationMarker>()).Node;
        var arrow = marker.Children[^1];
        // The arrow points along its own negative X axis, so that axis is turned into world space
        // and compared with the way out.
        var pointing = (arrow.ToWorldPoint(-Vector3.UnitX) - arrow.Position).XY();
        // The marker sits in the middle of its edge, half a view from the centre, while its arrow
        // must still be inside the view.
        Assert.Equal(0, Vector2.Distance(outwards * Scenes.Camera.View.Size / 2, marker.Position.XY()), 0.01);
        Assert.Equal(1, Vector2.Dot(outwards, pointing.Normalized()), 0.01);
        Assert.True(Scenes.Camera.View.Contains(arrow.Position.XY()));
    }

    [Fact]
    public void The_marker_belongs_to_the_plane_that_was_pressed_last()
    {
        var (first, second) = (Departure(LaneID.Lane1, Direction.North), Departure(LaneID.Lane3, Direction.East));
        Hold(first);
        Hold(second);

        // The marker must outlive the departure of the first plane, because it now belongs to the
        // second, whose exit is in the east.
        _game.AdvanceUntil(() => first.Status == PlaneStatus.Departed).Advance(seconds: 0.6f);
        Assert.Equal(Anchor.Right, Assert.Single(Scenes.FindAll<DestinationMarker>()).Node.Box.AnchorMin);

        _game.AdvanceUntil(() => second.Status == PlaneStatus.Departed).Advance(seconds: 0.6f);
        Assert.Empty(Scenes.FindAll<DestinationMarker>());
    }

    private DepartingPlane Departure(LaneID lane, Direction exit)
    {
        var strip = _game.Find<LaneManager>().GetLaneByID(lane).SouthStrip;
        strip.SetStatus(StripStatus.Departing);
        _game.Find<SpawnManager>().SpawnDepartingPlane(PlaneSize.Small, strip, exit);
        // Relies on the spawned plane being the last in the list, so nothing may spawn in between.
        return (DepartingPlane)_game.Find<PlaneManager>().ActivePlanes[^1];
    }

    // Letting go would end the drawing of a path, which hides the marker again.
    private void Hold(Plane plane) => _game.Release().Press(Scenes.Camera.WorldToScreen(plane.Position)).Advance(seconds: 1.2f);
}
