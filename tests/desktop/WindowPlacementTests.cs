/*
 * Checks how WindowPlacement fits a saved window to the displays of today, and that it survives
 * being written and read. FitTo gets the displays as rectangles in one shared coordinate system,
 * the first serving as the fallback.
 */
using System.Drawing;

namespace nl.Orvek.Vantrel.Desktop.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rectangle Primary = new(0, 0, 1920, 1040);
    private static readonly Rectangle RightOfIt = new(1920, 0, 1280, 1024);

    /// <summary>
    /// The third case lies on the right display and is pushed back inside: x = 1920 + 1280 - 1000 =
    /// 2200, y = 1024 - 600 = 424. The fourth touches no display and ends in the first one's far
    /// corner, and the fifth is cut to its size.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1280, 720, 100, 50, 1280, 720)]
    [InlineData(2000, 100, 1000, 600, 2000, 100, 1000, 600)]
    [InlineData(2800, 900, 1000, 600, 2200, 424, 1000, 600)]
    [InlineData(5000, 3000, 1280, 720, 640, 320, 1280, 720)]
    [InlineData(-300, -40, 2560, 1440, 0, 0, 1920, 1040)]
    public void It_opens_on_the_display_that_holds_most_of_it_and_within_its_room(
        int x, int y, int width, int height, int fittedX, int fittedY, int fittedWidth, int fittedHeight)
    {
        var fitted = new WindowPlacement(x, y, width, height, IsFullscreen: true).FitTo([Primary, RightOfIt]);

        Assert.Equal(new WindowPlacement(fittedX, fittedY, fittedWidth, fittedHeight, IsFullscreen: true), fitted);
    }

    /// <summary>
    /// "[]" is valid JSON but not an object, so it too has to read as null.
    /// </summary>
    [Theory, InlineData(null), InlineData("{ \"X\": 1, "), InlineData("[]")]
    public void It_is_kept_over_a_restart_and_a_damaged_file_is_none(string? damage)
    {
        using var folder = new ScratchFolder();
        var placement = new WindowPlacement(10, 20, 800, 450, IsFullscreen: true);

        placement.Write(folder.Files);
        if (damage is not null)
            File.WriteAllText(folder.Files.FullPath(WindowPlacement.FileName), damage);

        Assert.Equal(damage is null ? placement : null, WindowPlacement.Read(folder.Files));
    }
}
