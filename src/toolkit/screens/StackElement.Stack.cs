/*
 * Keeps the open elements in one immutable list shared by all of them, the top last. Push and Pop
 * replace the list and, around that, call the elements' own methods to show, hide, activate or
 * notify them. PopAll and LeaveStack work through Pop, so its order of steps matters to them as
 * well. An element may be in the list more than once; StackIndex then finds its topmost place.
 */
using System.Collections.Immutable;

namespace nl.Orvek.UI.Stack;

// The stack itself. Positions count from the bottom.
public partial class StackElement
{
    private static readonly PerRun<ImmutableList<StackElement>> Shared = new(() => []);

    public static ImmutableList<StackElement> StackList
    {
        get => Shared.Value;
        private set => Shared.Value = value;
    }

    /// <summary>
    /// A fresh copy on every read, with the top coming out first; changing it leaves the real stack
    /// alone.
    /// </summary>
    public static Stack<StackElement> Stack => new(StackList);
    public static StackElement? CurrentElement => StackList is [.., var top] ? top : null;
    public static StackElement? PreviousElement => StackList is [.., var below, _] ? below : null;
    public static int ElementCount => StackList.Count;
    public static bool StackIsEmpty => StackList.IsEmpty;

    public int StackIndex => LastIndexOf(this);
    public bool IsInStack => StackIndex >= 0;
    public bool IsCurrentScreen => CurrentElementEquals(this);

    /// <summary>A negative index counts down from the top: -1 is the element directly under it.</summary>
    public static StackElement? GetElement(int index) =>
        StackList.ElementAtOrDefault(index < 0 ? index + ElementCount - 1 : index);

    public static int IndexOf(StackElement element) => StackList.IndexOf(element);

    public static int LastIndexOf(StackElement element) => StackIsEmpty ? -1 : StackList.LastIndexOf(element);

    public static bool CurrentElementEquals(StackElement element) => CurrentElement == element;

    /// <summary>The element takes input when its show transition has completed, so not without one.</summary>
    public static void Push(StackElement element, bool animateShow, bool hidePrevious)
    {
        if (element is null)
            throw new ArgumentNullException(nameof(element), "Element cannot be null");
        // Hiding comes before the list changes, while CurrentElement is still the one to be
        // covered.
        if (hidePrevious)
            CurrentElement?.Hide();
        StackList = StackList.Add(element);
        if (animateShow)
            element.Show();
        // An element pushed on top of itself is not deactivated.
        if (PreviousElement != element)
            PreviousElement?.Deactivate();
        element.OnPush();
    }

    public static void Pop(bool animateHide, bool showPrevious)
    {
        if (CurrentElement is not { } top)
        {
            Log.Warning("Attempted to Pop an empty stack");
            return;
        }
        if (animateHide)
            top.Hide();
        // The popped element is still in the list here, so PreviousElement is the one beneath it.
        if (showPrevious)
            PreviousElement?.Show();

        // The hooks of those two may have changed the stack.
        if (top.IsInStack)
            StackList = StackList.RemoveAt(top.StackIndex);
        CurrentElement?.Activate();
        top.OnPop();
    }

    public static void PopAll()
    {
        // From A, B, C this hides C, shows B, hides B, shows A and hides A.
        while (!StackIsEmpty)
            Pop(true, true);
    }

    /// <summary>Pops down to that element, or everything when it is not in the stack.</summary>
    public static void PopAll(StackElement? lastElementToPop, bool popLast)
    {
        if (lastElementToPop is null)
        {
            Log.Warning("PopAll called with an element to stop at, but the element is null");
            return;
        }
        while (!StackIsEmpty && !lastElementToPop.IsCurrentScreen)
            Pop(true, true);
        // With A, B, C, D and a stop at B, the loop has popped D and C, and this pops B.
        if (popLast && !StackIsEmpty)
            Pop(true, true);
    }

    public static void LogStack()
    {
        Log.Info(StackIsEmpty
            ? "StackElement: Stack is empty"
            : $"Current elements in StackElement stack (stacksize {ElementCount}):");
        foreach (var element in Stack)
            Log.Info(element.ToString());
    }

    private void LeaveStack()
    {
        var wasCurrent = IsCurrentScreen;
        StackList = StackList.RemoveAll(element => element == this);
        // An element lower down leaves without any show, activation or OnPop.
        if (!wasCurrent)
            return;
        // Back on top once, so that Pop takes this element and not the one beneath: when B leaves
        // A, B, C, B, the list becomes A, C, then A, C, B, and Pop shows and activates C.
        StackList = StackList.Add(this);
        Pop(animateHide: false, showPrevious: true);
    }
}
