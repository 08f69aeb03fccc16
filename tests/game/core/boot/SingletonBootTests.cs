/*
 * Boots one singleton, Service, in different modes and checks when it is made and when it can be
 * reached. Boot sets up two empty scenes, registers a single entry and bootstraps for the scene
 * "First". The entry's factory, Template, counts its calls, so a test can tell a singleton that
 * exists from one that was made twice.
 */
using Orvek.Singletons;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SingletonBootTests
{
    /// <summary>
    /// Counts the calls of Template. xUnit creates a new instance of the class for each test case,
    /// so it starts at zero.
    /// </summary>
    private int _made;

    [Theory]
    [InlineData(BootModeType.DEFAULT, "", 1)]
    [InlineData(BootModeType.LAZY, "", 0)]
    [InlineData(BootModeType.DISABLED, "", 0)]
    [InlineData(BootModeType.DISABLED, "First", 0)]
    [InlineData(BootModeType.SCENE_BASED, "First", 1)]
    [InlineData(BootModeType.SCENE_BASED, "Second", 0)]
    public void Start_up_makes_only_what_is_due_and_that_once(BootModeType mode, string scene, int made)
    {
        using var rig = Boot(mode, scene);
        // Asking for Exists must not create anything: the lazy row expects zero made and false.
        Assert.Equal((made, made == 1), (_made, Service.Exists));
    }

    [Fact]
    public void A_lazy_singleton_is_made_by_the_first_access()
    {
        using var rig = Boot(BootModeType.LAZY);
        Assert.Same(Service.Instance, Service.Instance);
        Assert.Equal((1, "Singletons/Template"), (_made, Service.Instance.Node.ToString()));
    }

    [Fact]
    public void A_scene_singleton_comes_and_goes_with_its_scene()
    {
        using var rig = Boot(BootModeType.SCENE_BASED, "Second");
        // The second visit shows that unloading really removed the first instance: access fails
        // again before the load, and the count then rises to 2.
        for (var visit = 1; visit <= 2; visit++)
        {
            AssertUnreachable<SingletonCreationException>("path Second was not loaded");
            Scenes.Load(1);
            rig.Step();
            Assert.Equal((visit, true), (_made, Service.Exists));
            Scenes.Unload(1);
            rig.Step();
        }
    }

    [Fact]
    public void A_singleton_that_is_disabled_or_has_no_profile_cannot_be_reached()
    {
        // Disabled, the profile is there but offers no entry to boot. A plain rig never ran
        // Bootstrap, so there is no profile at all, and the message differs.
        using (Boot(BootModeType.DISABLED))
            AssertUnreachable<SingletonBootException>("boot info could not be found");
        using (new Rig())
            AssertUnreachable<SingletonBootException>("An invalid profile");
    }

    /// <summary>
    /// Throws accepts only the exact exception type, so a related SingletonException would not
    /// pass.
    /// </summary>
    private static void AssertUnreachable<T>(string reason) where T : SingletonException =>
        Assert.Contains(reason, Assert.Throws<T>(() => Service.Instance).Message);

    /// <summary>
    /// Scene "Second" has index 1, which is the number that the tests load and unload.
    /// </summary>
    private Rig Boot(BootModeType mode, string scene = "")
    {
        var rig = new Rig(new("First", _ => { }), new SceneDefinition("Second", _ => { }));
        var entry = new SingletonBootInfo(Template, typeof(Service), mode) { BootScenePath = scene };
        SingletonBootstrapService.Bootstrap([entry], "First");
        return rig.Step();
    }

    private Node Template()
    {
        _made++;
        return new Node("Template") { new Service() };
    }

    private sealed class Service : SingletonBehaviour<Service>;
}
