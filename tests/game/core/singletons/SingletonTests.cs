/*
 * Contrasts two ways of keeping one instance of a component. SingletonBehaviour makes its instance
 * when first asked and keeps it across scenes, while CachedBehaviour only remembers a component
 * that was added by hand and can be told to let a newcomer take over.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Containers;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_on_demand_outlives_scenes_and_destroys_a_duplicate()
    {
        var duplicate = new Node("Duplicate") { new Service() };
        using var rig = new Rig(new("First", _ => { }), new SceneDefinition("Second", scene => scene.Add(duplicate))).Step();
        var first = Service.Instance;

        // Replacing the first scene would destroy anything that belongs to it. The second scene
        // brings the duplicate, which has to go because an instance exists already.
        Scenes.Load(1, replace: true);
        rig.Step();
        Assert.Equal((first, "Service-Manager", false), (Service.Instance, first.Node.Name, duplicate.IsAlive));

        first.Node.DestroyNow();
        // Asks Exists, since reading Instance would make a new one.
        Assert.False(Service.Exists);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_second_cached_component_gives_way_unless_it_is_forced(bool forced)
    {
        using var rig = new Rig();
        var first = Scenes.Add(new Node("First")).Attach(new Cached());
        var second = Scenes.Add(new Node("Second")).Attach(new Cached { ForceCacheReplace = forced });
        rig.Step();

        Assert.Same(forced ? second : first, Cached.Instance);
        // The losers differ: an unforced newcomer loses only its component and keeps its node,
        // whereas a forced one has the whole node of the first destroyed.
        Assert.Equal((!forced, forced, true), (first.Node.IsAlive, second.IsAlive, second.Node.IsAlive));
    }

    private sealed class Service : SingletonBehaviour<Service>;

    private sealed class Cached : CachedBehaviour<Cached>;
}
