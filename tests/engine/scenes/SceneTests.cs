/*
 * Tests loading, unloading and hiding scenes. Each test starts a rig of its own with a list of
 * scene definitions, which Load and Unload address by index; both take effect in a frame, so
 * rig.Step follows before the Journal is compared.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_scene_is_whole_before_its_hooks_run_and_takes_in_what_they_make()
    {
        var made = new Node("Made");
        var found = 0;
        using var rig = new Rig(new("Start", _ => { }), new SceneDefinition("Next", scene =>
        {
            // Finding both probes in the very first create hook shows that B was already in the
            // scene by then.
            scene.Add(
                new Node("A") { new Probe(Journal, "a.") { On = { ["create"] = () => found = Scenes.FindAll<Probe>().Count } } });
            // Added while Next is still running its hooks, so the node belongs to Next although
            // Start remains the active scene.
            scene.Add(new Node("B") { new Probe(Journal, "b.") { On = { ["enable"] = () => Scenes.Add(made) } } });
            Journal.Add("built");
        }));

        var load = Scenes.Load(1);
        Assert.False(load.IsDone);
        rig.Step();

        AssertJournal("built a.create a.enable b.create b.enable a.first b.first");
        Assert.Equal((2, "Next", "Start"), (found, made.Scene?.Name, Scenes.Active.Name));
    }

    [Fact]
    public void Unloading_spares_what_is_kept_and_announces_every_change_but_the_first()
    {
        var (kept, lost) = (new Node("Kept"), new Node("Lost"));
        using var rig = new Rig(new("Start", scene => scene.Add(lost).Add(kept)), new("Menu", _ => { }), new("Level", _ => { }));
        Scenes.ActiveSceneChanged.AddListener(scene => Journal.Add(scene.Name));
        rig.Step();
        kept.KeepAcrossScenes();

        foreach (var index in new[] { 1, 2 })
        {
            // Both calls are made before the step, so one frame brings in the new scene and drops
            // the old one.
            Scenes.Load(index);
            Scenes.Unload(index - 1);
            rig.Step();
        }

        // Two scenes are replaced, but only the second change is expected to be told. The lost
        // node goes with Start, while the kept one stays active.
        AssertJournal("Level");
        Assert.Equal((true, false), (kept.IsActive, lost.IsAlive));
    }

    [Fact]
    public void A_scene_is_announced_after_its_hooks_and_runs_on_while_it_is_invisible()
    {
        using var rig = new Rig(new SceneDefinition("Only", scene =>
            scene.Add(Canvas.OnScreen("Cover").With(new Image { BlocksPointer = true }, new Probe(Journal)))));
        Scenes.SceneLoaded.AddListener(_ => Journal.Add("loaded"));
        Scenes.SceneUnloaded.AddListener(_ => Journal.Add("unloaded"));
        rig.Step();
        // Shows that the cover can be hit at first, so that the null below is due to the scene's
        // visibility.
        Assert.NotNull(Ui.NodeAt(Screen.Center));

        Scenes.Active.IsVisible = false;
        Assert.Null(Ui.NodeAt(Screen.Center));
        // Hiding the scene must not run the disable hook; that comes with the unloading, ahead of
        // the notice.
        AssertJournal("create enable loaded");

        Scenes.Unload(0);
        rig.Step();
        AssertJournal("disable destroy unloaded");
    }
}
