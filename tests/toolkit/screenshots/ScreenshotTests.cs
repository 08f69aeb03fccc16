/*
 * Captures pictures of a coloured line through CaptureScreenshot and checks single pixels,
 * covering the camera's place, turn, layers, clearing and pixel format.
 */
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Toolkit.Tests;

public sealed class ScreenshotTests
{
    [Fact]
    public void A_temporary_camera_draws_its_own_layers_from_its_own_place()
    {
        using var rig = new Rig();
        Scenes.Add(new Node("Seen") { Stroke(Color.Red) });
        Scenes.Add(new Node("Masked") { Stroke(Color.White) }.OnLayer(1));

        var picture = Screenshot.CaptureScreenshot(new Vector3(0, 20, 0), Quaternion.Identity, (160, 90), CloseUp);

        // The line is level with the camera, so rows 45 and 28 hit it and row 10 shows the clear
        // colour. The white line on layer 1 fails CullingMask 1, which holds only the bit of layer
        // 0.
        Assert.Equal((Color.Red, Color.Red, Color.Green), (picture[80, 45], picture[80, 28], picture[80, 10]));
        Assert.Single(Scenes.FindAll<Camera>());
        Assert.Throws<ArgumentNullException>("size", () => Screenshot.CaptureScreenshot(Scenes.Camera, (0, 0)));
    }

    [Theory, InlineData(PixelFormat.ARGB32, 0), InlineData(PixelFormat.RGB24, 1)]
    public void A_camera_on_its_left_side_sees_what_is_above_it_on_the_right(PixelFormat format, float emptyOpacity)
    {
        using var rig = new Rig();
        Scenes.Add(new Node("Seen") { Stroke(Color.Red) });
        var options = CloseUp with { CameraClearFlags = Clearing.Nothing };

        var picture = Screenshot.CaptureScreenshot(new(0, 19, 0), Maths.TurnAboutZ(90), (160, 90), options, format: format);

        // After a quarter turn the line runs top to bottom, right of the middle. Left of it
        // nothing is drawn: alpha stays 0 in ARGB32 but reads 1 in RGB24, which has no alpha.
        Assert.Equal((Color.Red, Color.Red, emptyOpacity), (picture[105, 5], picture[120, 85], picture[47, 45].A));
    }

    private static Screenshot.CameraOptions CloseUp =>
        new(default, CullingMask: 1, Color.Green, UseOrthographic: true, OrthographicSize: 135);

    private static Line Stroke(Color color)
    {
        var line = new Line { Color = color, Width = 1 };
        line.SetPoints([new(-9, 20), new(9, 20)]);
        return line;
    }
}
