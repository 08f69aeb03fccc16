/*
 * Checks which colliders are reported as touching and to whom. Shapes meet only if their layers
 * were paired through Physics.Pair, and a frame must be stepped before the probes on the nodes
 * write enter, exit or contact into the Journal.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The bar is 2 by 0.5 once scaled. A circle of radius 0.5 at x 1.45 reaches it, since 1 + 0.5
    /// is more; at (1.4, 0.6) it is 0.53 from the corner and misses, though their bounding boxes
    /// overlap. The bracket is two triangles with a gap from -1 to 1: the bar fits inside at 0, but
    /// at 0.8 the lower triangle's edge, at -0.2, cuts into it.
    /// </summary>
    [Theory]
    [InlineData("circle", 0, 1.45f, 0, true), InlineData("circle", 0, 1.4f, 0.6f, false)]
    [InlineData("circle", 90, 1.2f, 0, false)]
    [InlineData("box", 0, 1.45f, 0.7f, true), InlineData("box", 45, 1.2f, -0.6f, false), InlineData("box", 45, 1.1f, 1.1f, true)]
    [InlineData("bracket", 0, 0, 0, false), InlineData("bracket", 0, 0, 0.8f, true)]
    public void Shapes_touch_by_their_outlines_as_their_parents_turn_and_scale_them(
        string shape, float turn, float x, float y, bool touch)
    {
        Spawn().Scaled(2).Turned(turn).Add(new Node("Bar") { new BoxCollider { Size = new(1, 0.25f), IsTrigger = true } });
        Physics.Pair(0, 0);
        Collider other = shape switch
        {
            "circle" => new CircleCollider(),
            "box" => new BoxCollider(),
            _ => new PolygonCollider { Pieces = [[new(-1, 1), new(1, 1), new(0, 2)], [new(-1, -1), new(1, -1), new(0, -2)]] },
        };
        Spawn(other, new Probe(Journal)).At(x, y);

        Rig.Step(2);

        Assert.Equal(touch, Journal.Contains("enter"));
    }

    [Fact]
    public void Appearing_inside_a_trigger_enters_it_and_only_moving_out_exits()
    {
        Spawn(new BoxCollider { IsTrigger = true }, new Probe(Journal)).OnLayer(1);
        Physics.Pair(1, 2);
        // Layer 3 is not paired with 1, so this circle lies in the trigger without entering it.
        Spawn(new CircleCollider()).OnLayer(3);
        var visitor = Spawn(new CircleCollider()).OnLayer(2);
        Rig.Step(5);
        AssertJournal("create enable enter");

        // Hiding gives no exit, yet showing it again enters anew.
        visitor.SetActive(false);
        visitor.SetActive(true);
        Rig.Step(5);
        AssertJournal("enter");

        visitor.At(5, 0);
        Rig.Step(5);
        AssertJournal("exit");
    }

    [Fact]
    public void Contacts_go_to_both_bodies_and_never_arise_within_one()
    {
        var (left, right) = (new Probe(Journal, "left."), new Probe(Journal, "right."));
        Spawn(new Body(), left).Add(
            [new Node("A") { new BoxCollider() }, new Node("B") { new CircleCollider { Radius = 0.1f } }]);
        Spawn(new Body(), right).At(0.9f, 0).Add(new Node("C") { new BoxCollider() });
        Physics.Pair(0, 0);
        Journal.Clear();

        // One fixed step exactly, so that each body hears of the contact once. A and B overlap too
        // but share a body, so they add nothing.
        Rig.Step(secondsEach: FrameClock.FixedStep);

        AssertJournal("left.contact right.contact");
        // Left's box ends at 0.5 and right's begins at 0.9 - 0.5 = 0.4, so the point lies between
        // them, give or take 0.01.
        Assert.InRange(left.ContactPoint.X, 0.39f, 0.51f);
    }
}
