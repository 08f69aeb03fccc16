/*
 * Runs the transitions. Show and Hide call their hook and then InitiateTransition, which aborts
 * whatever is running, records the direction and starts one Run routine for each entry. A routine
 * empties its slot in activeAnimations when it is done, and the one that finds all slots empty
 * completes the transition, which activates or deactivates the element. WillBeShown survives an
 * abort and also selects the entry list, so it must be set before Entries is read.
 */
using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.UI.Stack.Objects;

namespace nl.Orvek.UI.Stack;

// Showing and hiding: a routine for each entry, side by side, on game time.
public partial class StackElement
{
    /// <summary>What runs in place of an empty list, so that the transition still completes.</summary>
    private static readonly StackElementAnimParams[] OnlyWaiting = [new(StackAnimation.None)];

    private readonly List<Routine?> activeAnimations = [];
    private double transitionStartTime;

    /// <summary>The direction of the latest transition.</summary>
    public bool WillBeShown { get; private set; }

    public bool IsInTransition { get; private set; }
    public bool IsShown => WillBeShown && !IsInTransition;
    public bool IsHidden => !WillBeShown && !IsInTransition;

    protected float timeSinceTransitionStart => (float)(Time.Now - transitionStartTime);

    /// <summary>
    /// With HasHideAnimation set and an empty hide list, hiding only waits; it does not fall back
    /// to the show entries.
    /// </summary>
    private IReadOnlyList<StackElementAnimParams> Entries =>
        (!WillBeShown && HasHideAnimation ? HideAnimations : ShowAnimations) is [_, ..] entries ? entries : OnlyWaiting;

    public void Show()
    {
        OnShow();
        InitiateTransition(show: true);
    }

    public void Hide()
    {
        OnHide();
        InitiateTransition(show: false);
    }

    public void InstantShow()
    {
        Show();
        FinishActiveTransition();
    }

    public void InstantHide()
    {
        Hide();
        FinishActiveTransition();
    }

    public void AbortTransition()
    {
        if (!IsInTransition)
            return;
        EndRoutines();
        OnTransitionAborted();
    }

    /// <summary>Jumps to the final frame. That counts as an abort: the element is neither activated nor deactivated.</summary>
    public virtual void FinishActiveTransition()
    {
        // Stopping the routines first keeps them from moving the node after the jump. The final
        // frames are applied even when no transition was running.
        AbortTransition();
        foreach (var entry in Entries)
            ToFinalFrame(entry);
    }

    public void ToFinalTransitionFrame(StackElementAnimParams parameters) => ToFinalFrame(parameters);

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnTransitionStart() { }

    protected virtual IEnumerable<Wait> OnTransitionPreWait(StackElementAnimParams entry) => [Wait.NextFrame];

    protected virtual IEnumerable<Wait> OnTransitionPreAnimate(StackElementAnimParams entry) => [Wait.NextFrame];

    protected virtual IEnumerable<Wait> OnTransitionPostAnimate() => [Wait.NextFrame];

    protected virtual IEnumerable<Wait> OnTransitionPostFinalFrame(StackElementAnimParams entry) => [Wait.NextFrame];

    protected virtual void OnTransitionEnd() { }

    protected virtual void OnTransitionAborted() { }

    private void InitiateTransition(bool show)
    {
        AbortTransition();
        (WillBeShown, IsInTransition, transitionStartTime) = (show, true, Time.Now);
        OnTransitionStart();
        // An inactive node gets no routines, so IsInTransition stays set until the transition is
        // aborted or finished by a call.
        if (!Node.IsActive)
            return;
        // Count is read before Add, so it is the index of the slot that this routine is about to
        // get.
        foreach (var entry in Entries)
            activeAnimations.Add(StartRoutine(Run(entry, position: activeAnimations.Count)));
    }

    private IEnumerator<Wait> Run(StackElementAnimParams entry, int position)
    {
        foreach (var wait in OnTransitionPreWait(entry))
            yield return wait;
        yield return Wait.Seconds(entry.timeTillStart);
        foreach (var wait in OnTransitionPreAnimate(entry))
            yield return wait;
        ValidateAnimationParameters(entry);
        foreach (var wait in PerformAnimation(entry))
            yield return wait;
        foreach (var wait in OnTransitionPostAnimate())
            yield return wait;
        // Sets the exact end values, whatever the last animated frame or the hook before it left
        // behind.
        ToFinalFrame(entry);
        foreach (var wait in OnTransitionPostFinalFrame(entry))
            yield return wait;
        EndOfRoutine(position);
    }

    private void EndOfRoutine(int position)
    {
        // Removing the slot would shift the positions that the other routines hold. With two
        // entries, the first to finish leaves one slot filled, and the second completes the
        // transition.
        activeAnimations[position] = null;
        if (activeAnimations.TrueForAll(static routine => routine is null))
            CompleteTransition();
    }

    private void CompleteTransition()
    {
        // Comes before the hooks, so that they find IsInTransition false and a transition started
        // by one of them is not stopped here.
        EndRoutines();
        if (WillBeShown)
            Activate();
        else
            Deactivate();
        OnTransitionEnd();
    }

    private void EndRoutines()
    {
        activeAnimations.ForEach(static routine => routine?.Stop());
        activeAnimations.Clear();
        IsInTransition = false;
    }
}
