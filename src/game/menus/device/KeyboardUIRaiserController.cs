/*
 * Raises the content when one of the given fields gains focus on a device with an on-screen
 * keyboard, so that the field ends at a fixed height, and makes the dimmed canvas non-interactable
 * meanwhile. Init subscribes to the fields and records the rest position from which the raise is
 * measured. Losing focus, a press on a node while nothing has focus, or disabling the component
 * leads to Lower. Both directions go through MoveTo, which cancels the move before it, so that two
 * tweens do not pull at the content at once.
 */
using nl.Orvek.Brevenmark.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Moves a form up clear of an on-screen keyboard while the player types in it, where the device shows one.</summary>
public sealed class KeyboardUIRaiserController(
    IReadOnlyList<UISelectable> selectables, Node contentToRaise, CanvasGroup dimCanvas) : Component
{
    private const float keyboardOffset = 400;
    private const float MoveSeconds = 0.2f;

    private readonly Subscriptions _watching = new();
    private float? startPos;
    private bool init;
    private bool isRaised;
    private TextField? currentInputField;

    /// <summary>Measured within its parent, as a popup is still sliding in when its form sets this up.</summary>
    private float ContentY => contentToRaise.Box.AnchoredPosition.Y;

    public void Init()
    {
        CleanUp();
        foreach (var selectable in selectables)
        {
            _watching.Add(selectable.OnSelected, () => OnSelected(selectable.InputField));
            _watching.Add(selectable.OnUnselected, () => OnUnselected(selectable.InputField));
        }

        // Kept from the first call on, so that a later Init while the content is raised does not
        // take the raised place for the rest position.
        startPos ??= ContentY;
        init = true;
    }

    public void CleanUp()
    {
        _watching.Clear();
        init = false;
    }

    public void Lower(bool instant)
    {
        if (startPos is not { } rest || !isRaised)
            return;

        MoveTo(rest, instant ? 0 : MoveSeconds).OnComplete(() => isRaised = false);
        dimCanvas.Interactable = true;
    }

    protected override void OnUpdate()
    {
        if (init)
            UpdateUIHeight();
    }

    protected override void OnDisable()
    {
        CleanUp();
        Lower(instant: true);
    }

    private void UpdateUIHeight()
    {
        if (Ui.Focus is null && Pointer.Buttons.WentDown(PointerButton.Left) && Ui.NodeAt(Pointer.Position) is not null)
            Lower(instant: false);
    }

    private void OnSelected(TextField selected)
    {
        currentInputField = selected;
        var heightInContent = contentToRaise.ToLocalPoint(selected.Node.Position).Y;
        // Subtracting the field's own height brings low and high fields to the same level: with a
        // rest of 0, a field at -100 sends the content to 500 and one at 150 sends it to 250, and
        // either field ends at 400.
        if (Platform.Handling.HasScreenKeyboard && startPos is { } rest)
            ActionRaise(rest + keyboardOffset - heightInContent);
    }

    // When the keyboard passes to an earlier field, that one has already reported.
    private void OnUnselected(TextField unselected)
    {
        if (unselected == currentInputField)
            Lower(instant: false);
    }

    private void ActionRaise(float raiseTo)
    {
        isRaised = true;
        MoveTo(raiseTo, MoveSeconds);
        dimCanvas.Interactable = false;
    }

    private Tween MoveTo(float y, float seconds)
    {
        Node.CancelTweens();
        return Node.TweenValue(ContentY, y, seconds, now => contentToRaise.At(contentToRaise.Box.AnchoredPosition.X, now))
            .Eased(Ease.InOutQuart);
    }
}
