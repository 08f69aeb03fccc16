/*
 * Checks two aids for the editor without an editor: the marks drawn for a node's axes, and the
 * attributes that limit a number. Drawn marks are caught through a static event and inspected as
 * data.
 */
using nl.Orvek.Utils.Attributes;
using nl.Orvek.Utils.Tools;

namespace nl.Orvek.Toolkit.Tests;

public sealed class EditorAidTests
{
    [Fact]
    public void A_visualizer_marks_the_axes_of_a_selected_node_and_leaves_a_running_game()
    {
        using var rig = new Rig();
        var visualizer = new Node("Marked").At(1, 1).Turned(90).Attach(new TransformVisualizer());
        List<EditorMark> marks = [];
        TransformVisualizer.MarkDrawn.AddListener(marks.Add);

        visualizer.Reset();
        // Nothing may be drawn for this call, since a second red segment would make Single fail
        // below.
        visualizer.DrawMarks(isSelected: false);
        visualizer.DrawMarks(isSelected: true);
        Scenes.Add(visualizer.Node);

        // After a turn of 90 degrees the node's x axis points up, so from (1, 1) its red line ends
        // at (1, 2).
        Near.Equal(new Vector3(1, 2, 0), marks.OfType<EditorMark.Segment>().Single(mark => mark.Color == Color.Red).End);
        Assert.False(visualizer.IsAlive);
    }

    [Fact]
    public void Markers_bring_their_ranges_into_order()
    {
        var (reversed, unit) = (new FloatRangeSliderAttribute(5, 2), new FloatRangeUnitSliderAttribute());

        // A maximum below the minimum is raised to it, so 5 and 2 become 5 and 5.
        Assert.Equal((5, 5), (reversed.Min, reversed.Max));
        Assert.Equal((0, 1, 4, 2), (unit.Min, unit.Max, unit.MinDisplayedDecimals, unit.MaxDisplayedDecimals));
        Assert.Equal(((0, 64), (int.MinValue, int.MaxValue)), (new PowerOfTwo(-8, 64).Range, new PowerOfTwo().Range));
    }
}
