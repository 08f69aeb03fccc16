/*
 * Plays StackElement inside a Rig, which advances the time and sends clicks, keys and pointer
 * moves, then compares the shared StackElement.StackList, node geometry or recorded hooks with
 * what is expected. One test uses the screens of StackGallery; the others build theirs with Add.
 * There, Probe's hook overrides write to the journal and AssertJournal compares and empties it, so
 * a check covers only what happened since the previous one.
 */
using nl.Orvek.UI.Stack;
using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.UI.Stack.Objects;
using nl.Orvek.Vantrel.Gallery;

namespace nl.Orvek.Toolkit.Tests;

public sealed class StackElementTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_player_goes_up_the_stack_by_buttons_and_down_by_escape()
    {
        var gallery = new StackGallery();
        using var rig = new Rig(gallery.Scene).Step();
        gallery.Tower.ActionPush();

        rig.Click("Runways").Advance(0.35f);
        // The slide takes 0.6 s from one screen width away, so 0.35 s leaves a little over 0.4 of
        // the width; no control may be usable while it runs.
        Assert.InRange(gallery.Runways.Node.Position.X, 0.4f * Screen.Width, 0.6f * Screen.Width);
        Assert.Empty(rig.Controls);

        rig.Click("Close all").Advance(1);
        Assert.Equal([gallery.Tower, gallery.Runways, gallery.Question], StackElement.StackList);
        // With three entries, -1 means the one just below the top, and an index beyond the stack
        // gives null instead of an exception.
        Assert.Equal((gallery.Runways, null), (StackElement.GetElement(-1), StackElement.GetElement(5)));

        // The first two presses pop Question and Runways, which set PopOnEscape; Tower doesn't, so
        // the third press must leave it.
        rig.Hit(Key.Escape).Advance(1).Hit(Key.Escape).Advance(1).Hit(Key.Escape);
        Assert.Equal([gallery.Tower], StackElement.StackList);
        Assert.Equal("Runways", Assert.Single(rig.Controls).Node.Name);

        rig.Click("Runways").Click("Close all").Click("Close").Advance(1);
        Assert.True(gallery.Tower.IsShown && gallery.Runways.IsHidden && gallery.Question.IsHidden);
    }

    [Fact]
    public void Hooks_tell_who_takes_input_and_when()
    {
        using var rig = new Rig();
        var (a, b) = (Add(rig, "a"), Add(rig, "b"));
        a.ActionPushWithoutTransitions();
        AssertJournal("a:push");

        b.ActionPushHidePrevious();
        AssertJournal("a:off b:push");
        rig.Advance(1);
        // b may take input only after a has finished hiding, hence a:end before b:on.
        AssertJournal("a:off a:end b:on b:end");

        // a lies under b here, and its own pop leaves no a:pop. Popping b hands input back to a,
        // and cutting a's transition short gives a:aborted in place of a:end.
        a.ActionPop(hide: true);
        b.ActionPopShown();
        a.FinishActiveTransition();
        rig.Advance(1);
        AssertJournal("a:on b:pop a:aborted");
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_destroyed_element_leaves_no_entry_behind(bool isOnTop)
    {
        using var rig = new Rig();
        var (doomed, other) = (Add(rig, "doomed"), Add(rig, "other"));
        // Pushing doomed twice, above or below other, shows that destruction clears more than a
        // single lucky position.
        foreach (var element in isOnTop ? [other, doomed, doomed] : new[] { doomed, doomed, other })
            element.ActionPush();

        doomed.Node.DestroyNow();

        Assert.Equal([other], StackElement.StackList);
        Assert.True(rig.Advance(1).Find<StackElement>().HandlingInput);
    }

    [Fact]
    public void Every_element_hears_of_a_new_orientation_once()
    {
        using var rig = new Rig();
        Add(rig, "a");
        Add(rig, "b");

        foreach (var orientation in new[] { DeviceOrientation.Portrait, DeviceOrientation.FaceUp })
        {
            Platform.Handling.Orientation = orientation;
            rig.Step(2);
        }

        AssertJournal("a:turned b:turned");
    }

    [Theory]
    [InlineData(StackAnimation.Translate), InlineData(StackAnimation.Scale), InlineData(StackAnimation.Rotate)]
    [InlineData(StackAnimation.FadeUi), InlineData(StackAnimation.Slide)]
    public void An_entry_waits_then_moves_steadily_and_ends_exactly(StackAnimation kind)
    {
        using var rig = new Rig();
        // One set of values serves five kinds. boolParams picks the z axis, floatParams[2] is its
        // shown value 80 and the absent hidden value counts as 0; the fade reads [1, 0] as shown
        // and hidden alpha. The slide takes (2, -1, 0) relative to its largest part, so y starts
        // half a screen height down.
        var node = Add(rig, "a", new StackElementAnimParams(kind, transitionTime: 2, timeTillStart: 1)
        {
            boolParams = [false, false, true],
            floatParams = [1, 0, 80],
            vectorParams = [new(2, -1, 0)],
        }).Node;
        float Progress() => kind switch
        {
            StackAnimation.Translate => node.LocalPosition.Z / 80,
            StackAnimation.Scale => node.LocalScale.Z / 80,
            StackAnimation.Rotate => node.LocalAngle / 80,
            StackAnimation.Slide => 1 + node.LocalPosition.Y / (Screen.Height / 2),
            _ => node.Get<CanvasGroup>().Alpha,
        };

        node.Get<StackElement>().Show();

        // After 1 s the wait is just over (0), after 2 s half of the move is done (0.5), after 3 s
        // all of it (1).
        Assert.All(new[] { 0, 0.5, 1 }, expected =>
        {
            rig.Advance(1);
            Assert.Equal(expected, Progress(), 0.03);
        });
        Assert.True(rig.Advance(0.2f).Find<StackElement>().IsShown);
        Assert.Equal(1, Progress(), 1e-5);
    }

    [Fact]
    public void Entries_without_values_are_filled_in_and_a_slide_follows_its_canvas()
    {
        using var rig = new Rig();
        var element = Add(rig, "a", new(StackAnimation.FadeUi), new(StackAnimation.Scale), new(StackAnimation.Slide));
        Assert.Equal([1, 1], element.ShowAnimations[0].floatParams);

        // The hidden element must move to the new slide start, one canvas width (1000) to the
        // right.
        element.Node.Root.Sized(1000, 2000);
        rig.Step();

        Near.Equal(new Vector3(1000, 0, 0), element.Node.LocalPosition);
    }

    private Probe Add(Rig rig, string name, params StackElementAnimParams[] entries)
    {
        var probe = Scenes.Add(Canvas.OnScreen("Canvas")).Add(new Node(name) { new CanvasGroup() }).Attach(new Probe(_journal)
        {
            ShowAnimations = entries,
            ScreenOrientedContent = true,
            TransitionAnimation = StackAnimation.Slide,
        });
        rig.Step();
        // Hooks called during set-up are dropped, so the journal starts with the test's own
        // actions.
        _journal.Clear();
        return probe;
    }

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    private sealed class Probe(List<string> journal) : StackElement
    {
        protected override void OnPush() => Note("push");

        protected override void OnPop() => Note("pop");

        protected override void OnActivate() => Note("on");

        protected override void OnDeactivate() => Note("off");

        protected override void OnTransitionEnd() => Note("end");

        protected override void OnTransitionAborted() => Note("aborted");

        protected override void OnDisplayedContentUpdated() => Note("turned");

        private void Note(string what) => journal.Add($"{Node.Name}:{what}");
    }
}
