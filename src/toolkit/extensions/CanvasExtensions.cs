using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Utils.Extensions;

/// <summary>Looks for canvases in the loaded scenes.</summary>
public static class CanvasExtensions
{
    public static Canvas? FindCanvas(this CanvasSpace canvasType) =>
        Scenes.FindAll<Canvas>().Find(canvas => canvas.IsRunning && SpaceOf(canvas) == canvasType);

    // A nested canvas is wherever the outermost one is.
    private static CanvasSpace SpaceOf(Canvas canvas) =>
        canvas.Node.Parent?.FindAbove<Canvas>() is { } outer ? SpaceOf(outer)
        : canvas.IsInWorld ? CanvasSpace.World
        : CanvasSpace.Overlay;
}
