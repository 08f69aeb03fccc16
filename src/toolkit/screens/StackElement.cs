using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.UI.Stack.Objects;
using nl.Orvek.Utils.Attributes;

namespace nl.Orvek.UI.Stack;

/// <summary>
/// A screen or panel on the one stack of screens, whose top is the current one. It stands hidden from its first frame, comes and
/// goes by transitions, and takes input once it has been shown. Subclasses customise it through the hooks.
/// </summary>
public partial class StackElement : Component
{
    private static readonly PerRun<bool> Portrait = new();

    [FormerName("m_id")]
    private readonly string analyticsID = "";

    [FormerName("m_portraitContent")]
    private readonly Node? contentPortrait;

    [FormerName("m_landscapeContent")]
    private readonly Node? contentLandscape;

    private Rect canvasRect;
    private float aspectRatio;
    private bool doPop;
    private bool _knownAsPortrait;

    public static bool UsingPortraitContent => Portrait.Value;

    [field: FormerName("m_name")]
    public string? ElementName { get; set; }

    /// <summary>The element's name, unless another is given.</summary>
    public string? AnalyticsID
    {
        get => analyticsID == "" ? ElementName : analyticsID;
        init => analyticsID = value ?? "";
    }

    /// <summary>Only <see cref="StackAnimation.Slide"/> matters here: the position then follows the size of the canvas.</summary>
    [field: FormerName("m_transitionAnimation")]
    public StackAnimation TransitionAnimation { get; init; }

    [field: FormerName("m_showAnimations")]
    public IReadOnlyList<StackElementAnimParams> ShowAnimations { get; init; } = [];

    [field: FormerName("m_hideAnimations")]
    public IReadOnlyList<StackElementAnimParams> HideAnimations { get; init; } = [];

    /// <summary>When unset, hiding plays the show entries back to their hidden values.</summary>
    [field: FormerName("m_hasHideAnimation")]
    public bool HasHideAnimation { get; init; }

    /// <summary>Whether the canvas group on this node lets the pointer through while the element takes no input.</summary>
    [field: FormerName("m_toggleUiInput")]
    public bool ToggleUIInput { get; init; } = true;

    [field: FormerName("m_screenOrientatedContent")]
    public bool ScreenOrientedContent { get; init; }

    public Node? PortraitContent { get => contentPortrait; init => contentPortrait = value; }
    public Node? LandscapeContent { get => contentLandscape; init => contentLandscape = value; }

    [field: FormerName("m_exitIfEscapePressed")]
    public bool PopOnEscape { get; init; }

    public bool HandlingInput { get; private set; }

    public void Activate()
    {
        SetActivated(true);
        OnActivate();
    }

    public void Deactivate()
    {
        SetActivated(false);
        OnDeactivate();
    }

    public virtual void Reset() => InstantHide();

    public override string ToString() =>
        $"{base.ToString()}, Name: {ElementName}, Track ID: {analyticsID}, Active: {WillBeShown}";

    protected override void OnCreate()
    {
        _knownAsPortrait = UsingPortraitContent;
        Deactivate();
    }

    protected override void OnFirstUpdate()
    {
        canvasRect = GetCanvasRect();
        Reset();
    }

    protected override void OnUpdate()
    {
        if (ScreenOrientedContent)
            CheckOrientation();
        doPop = HandlingInput && PopOnEscape && Keyboard.Keys.WentUp(Key.Escape);
        CheckAspect();
    }

    protected override void OnLateUpdate()
    {
        if (!doPop)
            return;
        doPop = false;
        OnEscaped();
        if (OperatingSystem.IsAndroid() && StackIndex == 0)
            Runtime.Current.QuitRequested = true;
        else
            ActionPop();
    }

    protected override void OnDestroy() => LeaveStack();

    protected virtual void OnPush() { }

    protected virtual void OnPop() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary><see cref="UsingPortraitContent"/> has changed.</summary>
    protected virtual void OnDisplayedContentUpdated() { }

    protected virtual void OnEscaped() { }

    protected virtual void OnResolutionChanged() { }

    /// <summary>The rectangle of the nearest canvas; an empty one without a canvas.</summary>
    protected Rect GetCanvasRect() => Node.FindAbove<Canvas>()?.Node.Box.Rect ?? default;

    protected void SlideScreenSizeUpdate(Rect newRect)
    {
        if (canvasRect is { Width: > 0, Height: > 0 })
            Node.LocalPosition *= (newRect.Size / canvasRect.Size).XYZ(1);
    }

    private void SetActivated(bool active)
    {
        HandlingInput = active;
        if (!ToggleUIInput)
            return;
        if (Node.Find<CanvasGroup>() is { } group)
        {
            group.BlocksPointer = active;
            return;
        }
        Log.Error($"Trying to {(active ? "activate" : "deactivate")} stack element, but no CanvasGroup component could be found! "
            + $"StackElement object: {Node.Name}");
    }

    private void CheckOrientation()
    {
        Portrait.Value = Platform.Handling.Orientation switch
        {
            DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown => true,
            DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight => false,
            _ => UsingPortraitContent,
        };
        if (_knownAsPortrait == UsingPortraitContent)
            return;
        _knownAsPortrait = UsingPortraitContent;
        OnDisplayedContentUpdated();
    }

    // The logical screen never changes shape, so it is the canvas that is watched.
    private void CheckAspect()
    {
        var rect = GetCanvasRect();
        var size = rect.Height > 0 ? rect.Size : Screen.Size;
        if (size.X / size.Y == aspectRatio)
            return;
        if (TransitionAnimation == StackAnimation.Slide)
            SlideScreenSizeUpdate(rect);
        OnResolutionChanged();
        (canvasRect, aspectRatio) = (rect, size.X / size.Y);
    }
}
