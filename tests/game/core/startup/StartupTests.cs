/*
 * Follows the game from launch to the menu and on into a level. The tests start a CoreRig, either
 * at the splash or already in the menu, and watch saved preferences, analytics events, the loaded
 * scenes and the rendered picture while the loader switches.
 */
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Only_the_first_launch_sets_a_player_up_and_every_launch_is_counted()
    {
        // The machine outlives both rigs and so carries the preferences from the first launch to
        // the second.
        using var machine = new TestMachine();
        using (CoreRig.InMenu(machine))
        {
            Assert.Equal((1, "True"), (Prefs.GetInt("scenarioUnlocked_"), Prefs.GetString("audioEnabled")));
            // Differs from the starting value of 1, so a second set-up would be noticed.
            Prefs.SetInt("scenarioUnlocked_", 4);
        }

        using var rig = CoreRig.InMenu(machine);
        Assert.Equal((4, 2), (Prefs.GetInt("scenarioUnlocked_"), Prefs.GetInt("appOpenedOnce")));
        // The event carries the number of earlier launches, 0 and then 1, while the preference
        // already includes the current one and reads 2. The events of both launches are visible
        // through the second rig.
        Assert.Collection(
            rig.AnalyticsEvents.Where(entry => entry.Name == "APP_OPENED"),
            first => Assert.Contains("\"AMOUNT_OF_TIMES\":0", first.Parameters),
            second => Assert.Contains("\"AMOUNT_OF_TIMES\":1", second.Parameters));
    }

    [Fact]
    public void The_splash_blocks_the_pointer_only_until_it_has_faded()
    {
        using var rig = new CoreRig();
        rig.Advance(0.5f);
        Assert.NotNull(Ui.NodeAt(Screen.Center));

        // At 1.08 seconds the start scene is still loaded but no longer catches the pointer; by
        // 1.28 seconds it is unloaded too.
        rig.Advance(0.58f);
        Assert.True(Scenes.IsLoaded("Start"));
        Assert.Null(Ui.NodeAt(Screen.Center));

        rig.Advance(0.2f);
        Assert.Equal((false, 1, 0), (Scenes.IsLoaded("Start"), rig.Loader.CurrentSceneIndex, rig.Loader.PreviousSceneIndex));
    }

    [Fact]
    public void A_switch_loads_its_scene_once_however_often_it_is_asked_for()
    {
        List<string> journal = [];
        using var rig = CoreRig.InMenu(level: _ => journal.Add("built"));
        UIEventManager.GetEvent(UIEvent.ToggleUI).AddListener(shown => journal.Add($"interface {shown}"));
        rig.Loader.OnSceneLoaded.AddListener(() => journal.Add($"loaded, menu {Scenes.IsLoaded("Menu")}"));

        // The same switch is asked for in ten successive frames, before, during and after loading.
        // The journal must show one load, with the interface hidden first and the menu gone before
        // the loaded event.
        for (var frame = 0; frame < 10; frame++, rig.Step())
            UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.GameScene);

        Assert.Equal(["interface False", "built", "loaded, menu False"], journal);
        Assert.Equal((2, 1), (rig.Loader.CurrentSceneIndex, rig.Loader.PreviousSceneIndex));
    }

    [Fact]
    public void No_frame_of_a_switch_shows_both_scenes()
    {
        using var rig = CoreRig.InMenu(menu: scene => Half(scene, Anchor.Left), level: scene => Half(scene, Anchor.Right));
        UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.GameScene);

        rig.FrameEnded += () =>
        {
            var picture = rig.Picture(16, 9);
            // The menu is white on the left and the level on the right, so columns 2 and 13 of 16
            // differ when exactly one scene is drawn. They would match with both scenes in the
            // picture, and also with neither.
            Assert.NotEqual(picture[2, 4], picture[13, 4]);
        };
        rig.Step().AdvanceUntil(() => !rig.Loader.IsLoading);

        static void Half(Scene scene, Vector2 side) => scene.Add(Canvas.OnScreen("Half"))
            .Add(new Node("White") { new Image() }.Sized(Screen.Width / 2, Screen.Height).Anchored(side));
    }
}
