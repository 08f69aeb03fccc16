/*
 * Starts the game through two special entries, the loading screen and the path test, and checks
 * that each leads on to the menu. Both tests drive the game by time and clicks, and ask the scene
 * list what is loaded.
 */
using Enums;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void The_loading_screen_holds_the_menu_back_for_real_seconds()
    {
        using var rig = TestGame.BehindLoadingScreen();
        // At double speed a wait counted in game time would be over well before the check at 4.9
        // seconds.
        Time.Scale = 2;

        Assert.True(rig.Advance(4.9f).Shows("Loading"));
        Assert.False(Scenes.IsLoaded(nameof(MenuScene)));

        rig.Advance(0.5f);
        Assert.Equal((true, false), (Scenes.IsLoaded(nameof(MenuScene)), Scenes.IsLoaded(nameof(SingletonScene))));
    }

    [Fact]
    public void The_path_test_parks_a_plane_to_draw_from_and_leads_back_to_the_menu()
    {
        using var game = TestGame.InPathTest();
        var plane = Assert.Single(game.Planes);

        game.DrawPath(plane, new Vector2(3, 0)).Advance(2);

        Assert.Equal((PlaneStatus.OnGroundToTakeOff, Vector2.Zero), (plane.Status, plane.Position));
        Assert.True(plane.CurrentPath.Points.Count > 2);

        game.Find<SpawnManager>().SpawnArrivingPlane(PlaneSize.Small, Direction.North, isPriorityPlane: true);
        // Although spawned as an arrival from the north, the second plane must also end up parked
        // at the origin, ready for take-off.
        Assert.All(game.Planes, parked => Assert.Equal((PlaneStatus.OnGroundToTakeOff, Vector2.Zero), (parked.Status, parked.Position)));
        Assert.Equal(2, game.Planes.Count);

        game.Click("Menu");
        game.AwaitScene(SceneIndex.MenuScene).AtStartScreen();
        Assert.False(Scenes.IsLoaded(LoadLevel.SceneName));
    }
}
