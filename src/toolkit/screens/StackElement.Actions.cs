/*
 * Gives each element instance methods over the static Push, Pop and PopAll, with the transition
 * flags preset in those that take no arguments. Only the ActionPop variants check that this
 * element is on top; ActionPopAll and ActionPopAllUpTo start from whatever is there.
 */
namespace nl.Orvek.UI.Stack;

// For wiring to buttons. An element pops only itself, and only from the top.
public partial class StackElement
{
    public void ActionPush() => ActionPush(show: true);

    public void ActionPush(bool show, bool hidePrevious = false) => Push(this, show, hidePrevious);

    public void ActionPushWithoutTransitions() => ActionPush(show: false);

    public void ActionPushHidePrevious() => ActionPush(show: true, hidePrevious: true);

    public void ActionPop()
    {
        if (IsCurrentScreen)
            Pop(true, true);
        else
            Log.Warning($"Attempted to pop a stack element while it was not the last in the stack. Element: {this}");
    }

    /// <summary>
    /// Does nothing, and without a warning, when this element is not on top. The preset variants
    /// below come through here.
    /// </summary>
    public void ActionPop(bool hide, bool showPrevious = true)
    {
        if (IsCurrentScreen)
            Pop(hide, showPrevious);
    }

    public void ActionPopShown() => ActionPop(hide: false);

    public void ActionPopHidePrevious() => ActionPop(hide: true, showPrevious: false);

    public void ActionPopWithoutTransitions() => ActionPop(hide: false, showPrevious: false);

    public void ActionPopAll() => PopAll();

    public void ActionPopAllUpTo(bool includeThis) => PopAll(this, includeThis);
}
