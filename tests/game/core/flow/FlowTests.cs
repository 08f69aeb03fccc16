/*
 * Drives MainFlowManager through a menu of two areas with two pages each and reads the order of
 * their moves from one shared journal. An entry is a sign, + for entering and - for leaving,
 * followed by the name of an area or a page. Pages take time to finish and areas finish at once,
 * which lets a test ask for a second move while the first is running. The rig has to advance
 * before a move is complete.
 */
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FlowTests
{
    /// <summary>
    /// Pages take this long to enter or leave. The tests advance a full second, enough for several
    /// such moves in a row.
    /// </summary>
    private const float ScreenSeconds = 0.1f;

    private readonly List<string> _journal = [];

    private enum Screens
    {
        First,
        Second,
    }

    private static MainFlowManager Flow => MainFlowManager.Instance!;

    /// <summary>
    /// A move to another system leaves the page, then its area, and enters the new area before its
    /// page. Within the same system only the pages change, so no area is noted. The two rows are
    /// refused with different messages.
    /// </summary>
    [Theory]
    [InlineData(UISystemType.SettingsSystem, "-start0 -start +settings +settings1", "systems are already transitioning")]
    [InlineData(UISystemType.StartScreenSystem, "-start0 +start1", "states are still transitioning")]
    public void A_move_runs_in_order_and_refuses_another_meanwhile(UISystemType target, string steps, string refusal)
    {
        using var rig = InMenu();
        Flow.GoTo(target, Screens.Second);
        // Asked for in the same frame, before the first page has left, so it has to be refused and
        // must leave no entry in the journal.
        Flow.GoTo(UISystemType.SettingsSystem, Screens.First);
        rig.Advance(1);

        Assert.Equal(steps, string.Join(' ', _journal));
        Assert.True(rig.Machine.HasLogged(refusal));
        Assert.False(Flow.Transitioning);
    }

    /// <summary>
    /// The menu has no area for ProfileSystem, so that row tests a valid type without a system.
    /// </summary>
    [Theory, InlineData(UISystemType.Unset, "unset system type"), InlineData(UISystemType.ProfileSystem, "Cant find system")]
    public void A_move_to_no_system_is_logged_and_changes_nothing(UISystemType target, string error)
    {
        using var rig = InMenu();
        Flow.GoTo(target, Screens.First);

        Assert.Empty(_journal);
        Assert.True(rig.Machine.HasLogged(error));
    }

    [Fact]
    public void A_later_menu_opens_with_its_own_systems_where_the_level_said()
    {
        using var rig = InMenu();
        Assert.True(Flow.FirstTimeInScene);

        // Stands for a level that names where the menu should open. The loop then goes to the game
        // and back, so the menu is built anew.
        SceneLoader.system = UISystemType.SettingsSystem;
        foreach (var scene in new[] { SceneIndex.GameScene, SceneIndex.MenuScene })
        {
            UIEventManager.Invoke(UIEvent.LoadScene, scene);
            rig.Advance(1);
        }

        Assert.Equal(["+settings", "+settings0"], _journal);
        // IsAlive tells the newly built area from the one that went away with the first menu.
        Assert.Equal((false, true), (Flow.FirstTimeInScene, Flow.CurrentState is Area { IsAlive: true }));
    }

    [Fact]
    public void A_navigation_button_clicks_acts_once_on_a_double_click_and_is_armed_again_after_a_wait_or_by_hiding()
    {
        using var rig = InMenu();
        var navigation = new NavigationButton(UISystemType.SettingsSystem, Screens.First)
        {
            Analytics = true,
            EventName = "WENT",
        };
        var button = Scenes.Add(Canvas.OnScreen("Buttons")).Add(new TextButton("Go", Theme.Primary).With(navigation));

        rig.Click(button);
        Assert.StartsWith("interface/click", Assert.Single(Mixer.Playing).Name);
        // Only 0.3 seconds after the first click the button is still disarmed, so the count stays
        // at one. After 0.2 more it acts again.
        rig.Advance(0.3f).Click(button);
        Assert.Single(rig.AnalyticsEvents, entry => entry.Name == "WENT");
        Assert.Contains("+settings0", _journal);

        rig.Advance(0.2f).Click(button);
        Assert.Equal(2, rig.AnalyticsEvents.Count(entry => entry.Name == "WENT"));
        // Hidden straight after a click, without any wait, so only the hiding can have armed it
        // again.
        button.SetActive(false);
        Assert.True(navigation.Interactable);
    }

    private CoreRig InMenu()
    {
        var rig = CoreRig.InMenu(menu: scene =>
        {
            scene.Add(BuildArea("start", UISystemType.StartScreenSystem));
            scene.Add(BuildArea("settings", UISystemType.SettingsSystem));
            scene.Add(new Node("Flow") { new MainFlowManager() });
        });
        // Drops what was noted while the menu opened, so the tests see only the moves they ask
        // for.
        _journal.Clear();
        return rig;
    }

    /// <summary>
    /// The page names end in 0 and 1 to match the values of Screens, so Screens.Second shows up as
    /// "start1" or "settings1". Area and pages share one node and one journal.
    /// </summary>
    private Node BuildArea(string name, UISystemType type)
    {
        Page[] pages = [new($"{name}0", _journal), new($"{name}1", _journal)];
        return new Node(name) { pages[0], pages[1], new Area(type, pages, _journal) };
    }

    private sealed class Page(string name, List<string> journal) : UIState
    {
        protected override void Enter(Action onComplete) => Animate("+", onComplete);

        protected override void Exit(Action onComplete) => Animate("-", onComplete);

        /// <summary>
        /// The tween serves as a timer: onComplete comes only when it ends, and until then the move
        /// counts as running.
        /// </summary>
        private void Animate(string sign, Action onComplete)
        {
            journal.Add(sign + name);
            Node.TweenScale(1, ScreenSeconds).OnComplete(onComplete);
        }
    }

    private sealed class Area(UISystemType type, Page[] pages, List<string> journal) : UISystem(pages)
    {
        public override UISystemType SystemType => type;

        protected override void Enter(Action onComplete) => Note("+", onComplete);

        protected override void Exit(Action onComplete) => Note("-", onComplete);

        /// <summary>
        /// Completes at once, so an area adds no time and the wait in a move comes from its pages.
        /// </summary>
        private void Note(string sign, Action onComplete)
        {
            journal.Add(sign + Node.Name);
            onComplete();
        }
    }
}
