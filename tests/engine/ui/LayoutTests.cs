/*
 * Tests layout and text through measured boxes, drawn pixels and allocation counts. The canvas has
 * its origin in the middle and y pointing up, so the top left corner is at (-960, 540). Changing a
 * label's text takes effect in the boxes around it after a step, while TextBounds can be read
 * without one.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_stack_fits_its_active_children_and_follows_their_text()
    {
        var label = new Label("Hi") { Fit = Fit.Both, Size = 20, LineSpacing = 1 };
        var (top, hidden) = (new Node("Top").Sized(100, 40), new Node("Hidden").Sized(900, 900).Inactive());
        var backing = new Node("Backing").Stretched(4);
        var column = SpawnCanvas().Add(new Node("Column")
        {
            new Stack(Axis.Vertical) { Gap = 10, Padding = 5, Fit = Fit.Both, Alignment = Anchor.Left },
            backing, top, hidden, new Node("Text") { label },
        }.Anchored(Anchor.TopLeft));

        Rig.Step();
        // Width is 100 plus 5 on either side. Height is 40 + 10 + 20 for the two visible children
        // and the gap, plus 10 of padding; neither the hidden child nor the stretched backing
        // counts.
        Assert.Equal(new Rect(-960, 460, 110, 80), column.Box.WorldRect);
        Assert.Equal(new Rect(-955, 495, 100, 40), top.Box.WorldRect);

        label.Text = "A line that is wider than the box\nand another";
        Rig.Step();
        // A second line makes the column 100 high, and the backing stays 4 inside it all round:
        // 100 - 8 = 92, and for the width 10 - 8 = 2 more than the text.
        Assert.Equal(new Vector2(label.TextBounds.Width + 2, 92), backing.Box.Size);
    }

    [Fact]
    public void A_count_that_changes_is_drawn_again_without_allocating()
    {
        var label = new Label("01:59");
        SpawnCanvas().Add(new Node("Count") { label }.Sized(400, 100));
        using var target = new MemoryTarget(Screen.Width, Screen.Height);
        target.Draw(Scenes.Camera);
        label.Text = "01:58";
        target.Draw(Scenes.Camera);

        label.Text = "01:57";
        // Two draws came before, yet this text holds a digit they did not show, and even that may
        // not allocate.
        var allocated = Allocations.Of(() => target.Draw(Scenes.Camera));

        Assert.Equal(0, allocated);
        var picture = target.ToBitmap();
        // Looks along the middle row, across the 400 pixels of the label's box, for anything
        // bright.
        Assert.Contains(Enumerable.Range(760, 400), x => picture[x, 540].R > 0.5f);
    }

    /// <summary>
    /// A long word without spaces must break inside itself. An ellipsis keeps to the one line that
    /// the box is high enough for, and Shrink has no room to shrink, as the smallest size equals
    /// the size.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", true, TextOverflow.Visible, 3)]
    [InlineData("WWWWWWWWWWWWWWWWWW", true, TextOverflow.Visible, 3)]
    [InlineData("one two three four five six", true, TextOverflow.Ellipsis, 1)]
    [InlineData("WWWWWWWWWWWWWWWWWW", false, TextOverflow.Shrink, 1)]
    public void Text_stays_within_the_width_of_its_box(string text, bool wraps, TextOverflow overflow, int lines)
    {
        var label = new Label(text) { Wraps = wraps, Overflow = overflow, Size = 32, SmallestSize = 32, LineSpacing = 1 };
        SpawnCanvas().Add(new Node("Text") { label }.Sized(200, 32));

        Assert.InRange(label.TextBounds.Width, 100, 200);
        Assert.Equal(lines * 32, label.TextBounds.Height);
    }

    [Fact]
    public void Tags_are_plain_text_unless_the_label_is_rich()
    {
        float WidthOf(string text, bool isRich) => Spawn().Attach(new Label(text) { IsRich = isRich }).TextBounds.Width;

        Assert.Equal(WidthOf("Ann", isRich: false), WidthOf("<color=#ff0000>Ann</color>", isRich: true));
        // As plain text the tags add seven characters to a name of three.
        Assert.True(WidthOf("<b>Ann</b>", isRich: false) > 2 * WidthOf("<b>Ann</b>", isRich: true));
    }
}
