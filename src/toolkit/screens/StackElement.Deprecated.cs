/*
 * Forwards each older name to a current member and keeps no state of its own, so both names read
 * the same value. Of the properties only screenName and m_active can be set; the rest are
 * read-only views. Code that uses these names still compiles, but with a warning. A change of
 * behavior belongs in the member forwarded to, where it reaches both names.
 */
using nl.Orvek.UI.Stack.Objects;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.UI.Stack;

// Former names, for the screens that still use them.
public partial class StackElement
{
    [Obsolete("Use CurrentElement.")]
    public static StackElement? currentElement => CurrentElement;

    [Obsolete("Use PreviousElement.")]
    public static StackElement? previousElement => PreviousElement;

    [Obsolete("Use ElementCount.")]
    public static int elementCount => ElementCount;

    [Obsolete("Use ElementName.")]
    public string? screenName { get => ElementName; set => ElementName = value; }

    [Obsolete("Use AnalyticsID.")]
    public string? id => AnalyticsID;

    [Obsolete("Use HandlingInput.")]
    public bool isActive => HandlingInput;

    [Obsolete("Use WillBeShown.")]
    public bool willBeShown => WillBeShown;

    [Obsolete("Use IsInTransition.")]
    public bool isInTransition => IsInTransition;

    [Obsolete("Use IsShown.")]
    public bool isShown => IsShown;

    [Obsolete("Use IsHidden.")]
    public bool isHidden => IsHidden;

    [Obsolete("Use ToggleUIInput.")]
    public bool toggleUiInput => ToggleUIInput;

    [Obsolete("Use ScreenOrientedContent.")]
    public bool screenOrientatedContent => ScreenOrientedContent;

    [Obsolete("Use PortraitContent.")]
    public Node? portraitContent => PortraitContent;

    [Obsolete("Use LandscapeContent.")]
    public Node? landscapeContent => LandscapeContent;

    [Obsolete("Use PopOnEscape.")]
    public bool exitIfEscapePressed => PopOnEscape;

    [Obsolete("Use HandlingInput.")]
    protected bool m_active { get => HandlingInput; set => HandlingInput = value; }

    [Obsolete("Use StackIsEmpty.")]
    public static bool IsStackEmpty() => StackIsEmpty;

    /// <summary>
    /// Unlike ActionPop, this pops whatever is on top, even when that is another element.
    /// </summary>
    [Obsolete("Use Pop.")]
    public void ActionPopAny() => Pop(true, true);

    [Obsolete("Use LogStack.")]
    public void ActionLogStack() => LogStack();

    /// <summary>
    /// An override that leaves out the base call also leaves out CompleteTransition.
    /// </summary>
    [Obsolete("Use OnTransitionEnd.")]
    protected virtual void PostTransition() => CompleteTransition();

    [Obsolete("Use PerformAnimation.")]
    protected IEnumerable<Wait> Animate(StackElementAnimParams parameters) => PerformAnimation(parameters);

    /// <summary>
    /// The limit itself counts: 1 and 1.5 are nearly equal with a tolerance of 0.5.
    /// </summary>
    [Obsolete("Use OrvekMath.IsAlmostZero.")]
    protected static bool NearlyEqual(float a, float b, float tolerance) => OrvekMath.IsAlmostZero(a - b, tolerance);
}
