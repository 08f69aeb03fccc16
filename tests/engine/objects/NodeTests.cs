/*
 * Tests nodes and their components: when hooks run, how transforms combine, and what signals and
 * reactivation do. Hooks run inside the call that causes them, so most of these tests need no
 * frame and compare the Journal straight after a call. Each AssertJournal in a row lists only what
 * was written since the one before.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void Hooks_run_inside_the_call_that_causes_them()
    {
        var probe = new Probe(Journal);
        // Under an inactive parent a node is added without any hook; create waits until the parent
        // is shown.
        var parent = Spawn().Inactive();
        var node = parent.Add(new Node("Child") { probe });
        AssertJournal("");

        parent.SetActive(true);
        AssertJournal("create enable");
        probe.Enabled = false;
        probe.Enabled = true;
        AssertJournal("disable enable");
        parent.DestroyNow();
        AssertJournal("disable destroy");
        Assert.False(node.IsAlive || probe.IsAlive);
    }

    [Fact]
    public void A_node_that_hides_itself_on_creation_is_never_enabled()
    {
        var probe = new Probe(Journal, "a.");
        // Hiding the node from the first component's create also keeps the second component, which
        // comes after it on the same node, from being created.
        probe.On["create"] = () => probe.Node.SetActive(false);

        Spawn(probe, new Probe(Journal, "b."));

        AssertJournal("a.create");
    }

    [Fact]
    public void A_transform_follows_the_turn_and_scale_of_its_parents()
    {
        var parent = Spawn().At(1, 0).Turned(90).Scaled(2);
        var child = parent.Add(new Node("Child").At(1, 0));
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by the
        // parent's (1, 0), giving (1, 2). Rounding takes off the float error.
        Assert.Equal(new Vector2(1, 2), Vector2.Round(child.Position.XY()));

        parent.LocalRotation = Maths.Euler(0, 180, 0);
        Assert.Equal(new Vector2(-1, 0), Vector2.Round(child.Position.XY()));

        // Without the parent, its scale of 2 has to move into the child's own scale for the pose
        // to stay.
        child.SetParent(null, keepWorldPose: true);
        Assert.Equal((new Vector2(-1, 0), 2f), (Vector2.Round(child.Position.XY()), child.LocalScale.Y));
    }

    [Fact]
    public void A_raise_works_on_a_snapshot_and_skips_the_destroyed()
    {
        var signal = new Signal();
        var gone = Spawn();
        signal.AddListener(() => signal.AddListener(() => Journal.Add("added")));
        // Has to stand before the Announcer's listener, which is then skipped although it was in
        // the snapshot when the raise began.
        signal.AddListener(gone.DestroyNow);
        signal.AddListener(gone.Attach(new Announcer(Journal)).Announce);
        signal.AddListener(() => Journal.Add("last"));

        signal.Invoke();

        AssertJournal("last");
    }

    [Fact]
    public void A_node_shown_again_allocates_nothing()
    {
        var node = Spawn(new Ticking());
        node.SetActive(false);
        // One full round of showing and hiding comes first, so that one-time costs fall outside
        // the measured call.
        node.SetActive(true);
        node.SetActive(false);

        var allocated = Allocations.Of(() => node.SetActive(true));

        Assert.Equal(0, allocated);
    }

    private sealed class Announcer(List<string> journal) : Component
    {
        public void Announce() => journal.Add("dead");
    }

    private sealed class Ticking : Component
    {
        protected override void OnUpdate()
        {
        }
    }
}
