namespace nl.Orvek.Engine.Tests;

[Collection(nameof(Alone))]
public sealed class RasterMemoryTests : EngineTest
{
    private const int Rasters = 100;
    private const long RasterBytes = 1000 * 1000 * 4;

    [Fact]
    public void Rasters_that_are_dropped_give_their_pixels_back_to_the_system()
    {
        var picture = Assets.Picture("icons/dot");
        var canvas = SpawnCanvas();
        var before = Environment.WorkingSet;

        using (var target = new MemoryTarget(Screen.Width, Screen.Height))
        {
            Rig.Target = target;
            // A new node at a new size each frame, so that each is rasterised anew at its exact size, and a screen's worth of
            // them more than the cache keeps.
            for (var i = 0; i < Rasters; i++)
            {
                var node = canvas.Add(new Node("Dot") { new Image(picture) }.Sized(1000 + i, 1000 + i));
                Rig.Step();
                node.Destroy();
            }
            Assert.InRange(target.Holdings.RasterBytes, RasterBytes, Rasters * RasterBytes / 4);
            Rig.Target = null;
        }

        var kept = Environment.WorkingSet - before;
        Assert.True(kept < Rasters * RasterBytes / 2, $"{kept / 1e6:0} MB still held after {Rasters} rasters of 4 MB were dropped");
    }
}
