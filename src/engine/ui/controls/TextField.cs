/*
 * Edits one line of text by keyboard, pointer and clipboard. The text, caret and selection live in
 * a TextEdit, and the label only mirrors them. Every change to them runs inside Edit, which then
 * refreshes the label, restarts the blink, places the caret and raises ValueChanged if the text
 * differs. Ui.Focus decides which field has the keyboard, and the caret and selection show only
 * while it is this one.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// A line that the player types into. The label, aligned left, fills a masked parent and slides to keep the caret in view;
/// the caret and the selection are siblings of it, anchored left.
/// </summary>
public sealed class TextField(Label label, Node caret, Node selection) : Control, IFocusable, IDragHandler
{
    private const char MaskCharacter = '•';
    private const double BlinkSeconds = 0.55;
    private const double DoubleClickSeconds = 0.4;

    private readonly TextEdit _edit = new();
    private double _blinkingSince;
    private (double Time, int Index, int Count) _lastPress;

    public Signal<string> ValueChanged { get; } = new();
    public Signal<string?> Selected { get; } = new();
    public Signal<string?> Deselected { get; } = new();

    /// <summary>Raised when the field loses the keyboard, before <see cref="Deselected"/>.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised after an edit that ended with Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get => _edit.Text;
        // Puts the caret at the end and forgets the undo step. CharacterLimit is not applied to
        // text set here.
        set => Edit(() => _edit.Reset(value));
    }

    /// <summary>Shows dots, and lets nothing be copied out.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Edit(() => { });
        }
    }

    /// <summary>The most that the player can enter.</summary>
    public int CharacterLimit { get; set; } = 254;

    public bool HasFocus => Ui.Focus == this;

    protected override CursorShape Cursor => CursorShape.Text;

    /// <summary>Takes the keyboard as by Tab, with all of the text selected.</summary>
    public void Focus()
    {
        Ui.Focus = this;
        // Comes after the focus is taken, because PlaceCaret shows the caret and selection only if
        // HasFocus is already true.
        Edit(() => _edit.Select(0, Text.Length));
    }

    void IFocusable.OnFocus()
    {
        Edit(() => { });
        Selected.Invoke(Text);
    }

    void IFocusable.OnBlur()
    {
        // With the caret back at 0 the selection is gone and a long text slides back to its
        // beginning.
        Edit(() => _edit.MoveTo(0, selecting: false));
        EditEnded.Invoke(Text);
        Deselected.Invoke(Text);
    }

    void IFocusable.OnText(string text) => Edit(() => _edit.Replace(text, CharacterLimit));

    void IFocusable.OnKey(Key key, KeyModifiers modifiers)
    {
        // Control with Alt is how some layouts type their accents.
        var shortcut = (modifiers & ~KeyModifiers.Shift) == KeyModifiers.Shortcut;
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        // Tab, Enter and Escape move the focus and leave the text alone. Escape keeps what was
        // typed.
        if (key == Key.Tab)
            FocusNeighbour(shift ? -1 : 1);
        else if (key is Key.Enter or Key.Escape)
            End(submit: key == Key.Enter);
        else
            Edit(() => Apply(key, shift, shortcut));
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (HasFocus)
            Edit(() => _edit.MoveTo(IndexAt(position), selecting: true));
    }

    protected override void OnCreate() => Edit(() => { });

    protected override void OnPress(Vector2 position)
    {
        var index = IndexAt(position);
        // Read before the focus is taken below, so the press that brings the focus counts as the
        // first. Further presses at the same index, each within 0.4 seconds of the one before,
        // count 2, 3 and so on.
        var isRepeat = HasFocus && Time.RealNow - _lastPress.Time < DoubleClickSeconds && index == _lastPress.Index;
        _lastPress = (Time.RealNow, index, isRepeat ? _lastPress.Count + 1 : 1);
        var selecting = HasFocus && (Keyboard.Keys.IsDown(Key.LeftShift) || Keyboard.Keys.IsDown(Key.RightShift));
        Ui.Focus = this;
        Edit(() =>
        {
            // The index was measured before the focus was taken; if a listener has shortened the
            // text since, it would lie past the end.
            if (_lastPress.Count == 1)
                _edit.MoveTo(Math.Min(index, Text.Length), selecting);
            else if (_lastPress.Count == 2 && !IsMasked)
                _edit.Select(_edit.Before(index + 1, byWord: true), _edit.After(index, byWord: true));
            else
                _edit.Select(0, Text.Length);
        });
    }

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;
        // Shown in even periods and hidden in odd ones: 0.3 seconds after an edit gives 0, shown;
        // 0.8 gives 1, hidden.
        caret.SetActive((long)((Time.RealNow - _blinkingSince) / BlinkSeconds) % 2 == 0);
        // What is typed under a prompt is not meant for the form. A field that has only moved out of sight keeps the keyboard.
        if (!IsInteractable || (!IsUncovered && Screen.SafeArea.Contains(Middle)))
            Ui.Focus = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Ui.Focus = null;
    }

    private void Apply(Key key, bool shift, bool shortcut)
    {
        var hasSelection = _edit.Selection != "";
        var (before, after) = (_edit.Before(_edit.Caret, shortcut), _edit.After(_edit.Caret, shortcut));
        switch (key)
        {
            // Without Shift, an arrow key only collapses a selection to its edge on that side.
            case Key.Left: _edit.MoveTo(hasSelection && !shift ? _edit.SelectionStart : before, shift); break;
            case Key.Right: _edit.MoveTo(hasSelection && !shift ? _edit.SelectionEnd : after, shift); break;
            case Key.Home or Key.Up: _edit.MoveTo(0, shift); break;
            case Key.End or Key.Down: _edit.MoveTo(Text.Length, shift); break;
            case Key.A when shortcut: _edit.Select(0, Text.Length); break;
            case Key.Z when shortcut: _edit.Undo(); break;
            case Key.V when shortcut:
            case Key.Insert when shift:
                _edit.Replace(Platform.Clipboard.Text, CharacterLimit);
                break;
            case Key.C or Key.X when shortcut && hasSelection && !IsMasked:
                Platform.Clipboard.Text = _edit.Selection;
                if (key == Key.X)
                    _edit.Replace("", CharacterLimit);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring letter, or up to a word's edge with the shortcut key,
                // so that one Replace serves both cases. At the end of the text nothing gets
                // selected, and Replace leaves the undo step alone.
                if (!hasSelection)
                    _edit.MoveTo(key == Key.Backspace ? before : after, selecting: true);
                _edit.Replace("", CharacterLimit);
                break;
        }
    }

    private void End(bool submit)
    {
        // Let go before Submitted is raised, so that a listener can give the focus to another
        // field and have it stay there.
        Ui.Focus = null;
        if (submit)
            Submitted.Invoke(Text);
    }

    private void FocusNeighbour(int direction)
    {
        // This field stays in the list even when it cannot be tabbed to, since its index is the
        // starting point.
        var fields = Scenes.FindAll<TextField>().FindAll(other => other == this || other.CanBeTabbedTo);
        // Adding the count keeps the index from going negative: of 3 fields, going back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }

    private bool CanBeTabbedTo => IsInteractable && IsUncovered;

    private int IndexAt(Vector2 onScreen)
    {
        var x = Canvas.ToLocal(label.Node, onScreen).X;
        return _edit.Stops.MinBy(stop => MathF.Abs(label.XOf(stop) - x));
    }

    /// <summary>Makes a change, shows the result, and announces it if the text is another.</summary>
    private void Edit(Action change)
    {
        var before = Text;
        change();
        // One dot for each char, not each letter, so that an index into the text fits the label
        // too.
        label.Text = IsMasked ? new string(MaskCharacter, Text.Length) : Text;
        _blinkingSince = Time.RealNow;
        PlaceCaret();
        if (Text != before)
            ValueChanged.Invoke(Text);
    }

    private void PlaceCaret()
    {
        float Offset(int index) => label.XOf(index) - label.XOf(0);

        // Never negative, or the clamp below would throw in a box narrower than the caret.
        var room = MathF.Max(label.Node.Box.Width - caret.Box.Width, 0);
        var caretOffset = HasFocus ? Offset(_edit.Caret) : 0;
        // Keeps the present slide unless that leaves a gap after the text; the clamp then brings
        // the caret into view. With room 98, a text 150 wide and the caret at its end, 0 becomes
        // -52 and the caret stands at 98.
        var slide = MathF.Max(label.Node.Box.AnchoredPosition.X, MathF.Min(room - Offset(Text.Length), 0));
        slide = Math.Clamp(slide, -caretOffset, room - caretOffset);
        label.Node.At(MathF.Min(slide, 0), 0);
        slide = label.Node.Box.AnchoredPosition.X;

        caret.At(slide + caretOffset, 0).SetActive(HasFocus);
        selection.At(slide + Offset(_edit.SelectionStart), 0).SetActive(HasFocus);
        selection.Box.Width = Offset(_edit.SelectionEnd) - Offset(_edit.SelectionStart);
    }
}
