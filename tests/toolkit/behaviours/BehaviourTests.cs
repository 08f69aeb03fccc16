using System.Text.Json;
using nl.Orvek.UI.Display;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Functions;
using nl.Orvek.Utils.Tools;
using nl.Orvek.Utils.Values;
using Orvek.Utils.EditorUtilities;
using Axis = nl.Orvek.Utils.Enums.Axis;

namespace nl.Orvek.Toolkit.Tests;

public sealed class BehaviourTests
{
    [Fact]
    public void World_scales_are_kept_under_a_parent_that_grows()
    {
        using var rig = new Rig();
        var parent = Scenes.Add(new Node("Parent"));
        var kept = parent.Add(new Node("Kept") { new KeepLossyScaleBehaviour(Axis.Y) });
        var distant = parent.Add(new Node("Distant") { new ScaleWithViewportBehaviour() }.At(3, 4));

        parent.Scaled(2);
        rig.Step();

        Near.Equal(new Vector3(1, 2, 1), kept.WorldScale);
        Near.Equal(new Vector3(1.5f), distant.WorldScale);
    }

    [Theory, InlineData(Space.World, 0, 0, 1), InlineData(Space.Own, -1, 0, 0)]
    public void A_node_turns_about_the_axes_it_is_told_until_it_is_disabled(Space space, float x, float y, float z)
    {
        using var rig = new Rig();
        var node = Scenes.Add(new Node("Turning").Turned(90).With(new RotateBehaviour(new Vector3(0, 90, 0), space)));
        node.Add(new AutoDisableBehaviour(disableTime: 0.99f));

        rig.Advance(3);

        Near.Equal(new Vector3(x, y, z), node.Up);
    }

    [Theory, InlineData(false, false, -1, 0), InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, -1), InlineData(true, true, 0, 1)]
    public void A_billboard_faces_the_camera_or_lines_up_with_it(bool away, bool parallel, float x, float z)
    {
        using var rig = new Rig();
        var node = Scenes.Add(new Node("Sign").At(5, 0));

        node.Attach(new Billboard()).SetVariables(null, UseMainCamera: true, away, parallel);
        rig.Step();

        Near.Equal(new Vector3(x, 0, z), node.Forward);
    }

    [Fact]
    public void A_temporary_camera_draws_its_own_layers_from_its_own_place()
    {
        using var rig = new Rig();
        Scenes.Add(new Node("Seen") { Stroke(Color.Red, y: 20) });
        Scenes.Add(new Node("Masked") { Stroke(Color.White, y: 20) }.OnLayer(1));
        var options =
            new Screenshot.CameraOptions(default, CullingMask: 1, Color.Green, UseOrthographic: true, OrthographicSize: 135);

        var picture = Screenshot.CaptureScreenshot(new Vector3(0, 20, 0), Quaternion.Identity, (160, 90), options);

        Assert.Equal((Color.Red, Color.Red, Color.Green), (picture[80, 45], picture[80, 28], picture[80, 10]));
        Assert.Single(Scenes.FindAll<Camera>());
        Assert.Throws<ArgumentNullException>("size", () => Screenshot.CaptureScreenshot(Scenes.Camera, (0, 0)));

        static Line Stroke(Color color, float y)
        {
            var line = new Line { Color = color, Width = 1 };
            line.SetPoints([new(-9, y), new(9, y)]);
            return line;
        }
    }

    [Fact]
    public void Values_survive_being_stored_and_a_lost_type_is_forgotten()
    {
        using var rig = new Rig();
        var stored = JsonSerializer.Serialize<SerializableType>(typeof(Node));
        var lost = JsonSerializer.Deserialize<SerializableType>(stored.Replace(nameof(Node), "Gone"))!;

        Assert.Equal(typeof(Node), JsonSerializer.Deserialize<SerializableType>(stored)!.Value);
        Assert.Null(lost.Value);
        Assert.True(lost == new SerializableType() && rig.Machine.HasLogged("is invalid. Resetting it."));
        Assert.Equal(new Vector3(1, 2, 3), JsonSerializer.Deserialize<SerializableVector>("""{"X":1,"Y":2,"Z":3}""").ToVector3());
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => new IntRange(1, 2).RandomValueInRange).Distinct().Order());
    }

    [Fact]
    public void Members_are_reached_by_name()
    {
        using var rig = new Rig();
        var (notepad, keeper) = (new Notepad { Notes = "Mind the gap" }, new KeepLossyScaleBehaviour());

        notepad.CallPrivateMethod(nameof(Notepad.Cut), "ignored");
        keeper.SetSerializedField("scale", Vector3.One);

        Assert.Equal(("", "Mind the gap"), (notepad.Notes, rig.Machine.ClipboardText));
        Assert.Equal(Vector3.One, keeper.GetSerializedField<Vector3>("scale"));
        Assert.Throws<InvalidOperationException>(() => keeper.GetSerializedField<int>("size"));
    }

    [Fact]
    public void A_visualizer_marks_the_axes_of_a_selected_node_and_leaves_a_running_game()
    {
        using var rig = new Rig();
        var visualizer = new Node("Marked").At(1, 1).Turned(90).Attach(new TransformVisualizer());
        List<EditorMark> marks = [];
        TransformVisualizer.MarkDrawn.AddListener(marks.Add);

        visualizer.Reset();
        visualizer.DrawMarks(isSelected: false);
        visualizer.DrawMarks(isSelected: true);
        Scenes.Add(visualizer.Node);

        Near.Equal(new Vector3(1, 2, 0), marks.OfType<EditorMark.Segment>().Single(mark => mark.Color == Color.Red).End);
        Assert.False(visualizer.IsAlive);
    }
}
