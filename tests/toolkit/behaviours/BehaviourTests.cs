/*
 * Puts single behaviours on nodes in an otherwise empty scene, lets frames pass and compares the
 * resulting scale or direction. The expected vectors are worked out by hand from the node's
 * starting position and turn.
 */
using nl.Orvek.UI.Display;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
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

        // The axis passed to the behaviour is the one it leaves alone: y follows the parent to 2
        // while x and z are held at 1.
        Near.Equal(new Vector3(1, 2, 1), kept.WorldScale);
        Near.Equal(new Vector3(1.5f), distant.WorldScale);
    }

    [Theory, InlineData(Space.World, 0, 0, 1), InlineData(Space.Own, -1, 0, 0)]
    public void A_node_turns_about_the_axes_it_is_told_until_it_is_disabled(Space space, float x, float y, float z)
    {
        using var rig = new Rig();
        var node = Scenes.Add(new Node("Turning").Turned(90).With(new RotateBehaviour(new Vector3(0, 90, 0), space)));
        // The node turns 90 degrees a second and stops at about one second, so it makes a quarter
        // turn although three seconds pass. Its up starts at -x; about the world's y that becomes
        // +z, while about its own y, which is up itself, nothing changes.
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

        // Lining up with the camera gives a direction along z, facing it one along x, and the away
        // flag reverses either.
        Near.Equal(new Vector3(x, 0, z), node.Forward);
    }
}
