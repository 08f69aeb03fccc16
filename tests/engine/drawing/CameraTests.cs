/*
 * Converts one point both ways between world and screen through a moved, turned camera.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void A_turned_camera_converts_points_about_its_own_place()
    {
        var camera = Scenes.Camera;
        camera.Node.At(3, 4).Turned(90);
        var rightOfCenter = Screen.Center + Screen.PixelsPerUnit * Vector2.UnitX;

        // After the quarter turn, one unit up in the world, from (3, 4) to (3, 5), shows as one
        // unit to the right.
        Assert.InRange(Vector2.Distance(rightOfCenter, camera.WorldToScreen(new Vector2(3, 5))), 0, 0.01);
        Assert.InRange(Vector2.Distance(new Vector2(3, 5), camera.ScreenToWorld(rightOfCenter)), 0, 0.01);
    }
}
