/*
 * Checks how PopupManager queues popups, when it raises and lowers the dim between them and which
 * types it refuses. The constructor gives it a stage, a dim that starts clear and templates of two
 * small popup types. These appear at once but take a quarter of a second to leave, which gives the
 * tests a known stretch in which one popup is ending and the next is waiting.
 */
using nl.Orvek.Vantrel.UI.Popups;

namespace nl.Orvek.Vantrel.Tests;

public sealed class PopupQueueTests : IDisposable
{
    private const float ClosingSeconds = 0.25f;

    private readonly Rig _rig = new Rig(new SceneDefinition("Empty", _ => { })).Step();
    private readonly CanvasGroup _dim = new() { Alpha = 0, BlocksPointer = false };
    private readonly PopupManager _manager;

    public PopupQueueTests()
    {
        var stage = Scenes.Add(new Node("Stage") { _dim });
        // Dimmed has two templates on purpose: the first test expects the popup named "new", so
        // the later template of a type wins.
        _manager = stage.Attach(
            new PopupManager(stage, _dim, Template<Dimmed>("old"), Template<Dimmed>("new"), Template<Plain>("plain")));
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Popups_show_one_at_a_time_and_the_dim_stays_up_between_two_that_want_it()
    {
        Popup[] popups = [_manager.QueuePopup<Dimmed>()!, _manager.QueuePopup<Dimmed>()!, _manager.QueuePopup<Plain>()!];
        // Queueing alone shows nothing; the first popup appears once frames run.
        Assert.DoesNotContain(popups, popup => popup.Node.IsActive);

        _rig.Advance(seconds: 1);
        Assert.Equal(("new", 1f), (Assert.Single(popups, popup => popup.Node.IsActive).Node.Name, _dim.Alpha));
        popups[0].Finish(PopupResponse.Confirm);
        // Stops as soon as the first popup is gone, so a dim that dipped between two dimmed popups
        // would still be below 1 here.
        _rig.AdvanceUntil(() => !popups[0].IsAlive);
        Assert.Equal((popups[1], 1f, true), (_manager.Current, _dim.Alpha, _dim.BlocksPointer));

        popups[1].Finish(PopupResponse.Exit);
        _rig.Advance(seconds: 1);
        Assert.Equal((popups[2], 0f, false), (_manager.Current, _dim.Alpha, _dim.BlocksPointer));
    }

    [Fact]
    public void A_popup_queued_as_the_last_one_ends_shows_and_gets_its_dim()
    {
        var first = _manager.QueuePopup<Dimmed>()!;
        _rig.Advance(seconds: 1);

        Popup? second = null;
        // The second popup is queued from within the end of the first, when nothing else was
        // waiting and the dim is free to go. Half the closing time later it is indeed fading and
        // lets clicks through, so it has to be brought back.
        first.Finish(PopupResponse.Confirm, () => second = _manager.QueuePopup<Dimmed>());
        _rig.Advance(ClosingSeconds / 2);
        Assert.True(_dim is { Alpha: < 1, BlocksPointer: false });
        _rig.Advance(seconds: 1);

        Assert.Equal((true, 1f, true), (second?.Node.IsActive, _dim.Alpha, _dim.BlocksPointer));
    }

    [Fact]
    public void A_type_without_a_template_of_exactly_its_own_is_refused()
    {
        // Popup is the base of both template types, yet a template of a derived type does not
        // serve for it: the answer is null and a log line.
        Assert.Null(_manager.QueuePopup<Popup>());
        Assert.True(_rig.Machine.HasLogged("Can't find the prefab of that popup"));
    }

    private static PopupTemplate Template<T>(string name) where T : Popup, new() =>
        PopupTemplate.Of(() => new Node(name).Attach(new T()));

    private class Plain : Popup
    {
        public override bool IsDimmed => false;

        public override void Hide() => Node.SetActive(false);

        protected override void AnimateIn(Action onComplete)
        {
            // Completing within the call makes the popup count as fully shown in the same frame.
            Node.SetActive(true);
            onComplete();
        }

        protected override void AnimateOut(Action onComplete) => Node.TweenScale(0, ClosingSeconds).OnComplete(onComplete);

        protected override void CleanUp() { }
    }

    private sealed class Dimmed : Plain
    {
        public override bool IsDimmed => true;
    }
}
