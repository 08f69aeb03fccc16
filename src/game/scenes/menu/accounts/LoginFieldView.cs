/*
 * Builds one form field: the text box, its two names, a focus ring, an error message and, on
 * request, a checklist for passwords. The constructor makes the pieces and hands them to
 * LoginInputField, which decides what shows when the box is selected, deselected or in error. The
 * message and the checklist hang below the box through Below, and ExcusedBy ties typing to the
 * withdrawal of an error.
 */
using nl.Orvek.Brevenmark.UI;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// A text box whose name stands in it and moves up to make way for the text. Its message hangs below it, outside its box: leave
/// <see cref="MessageHeight"/> free there.
/// </summary>
internal sealed class LoginFieldView : Node
{
    public const float Height = 104;
    /// <summary>
    /// FormCard adds this to the gap between its fields, so a message that grows higher than this
    /// would run into the next one.
    /// </summary>
    public const float MessageHeight = 48;

    private const float NameHeight = 32;
    private const float MarkSize = 28;

    private static readonly TypeStyle Message = Theme.Caption with { Color = Theme.Bad };

    /// <param name="checksStrength">Lists the rules for a password below the box.</param>
    public LoginFieldView(string name, float width, bool isMasked = false, bool checksStrength = false) : base($"{name} field")
    {
        // The top edge keeps NameHeight free, so that typed text stays clear of the small name
        // above it.
        Entry = new TextBox(name, width, new Edges(TextBox.SidePadding, NameHeight, TextBox.SidePadding, 0)).Sized(width, Height);
        Entry.Field.IsMasked = isMasked;

        // The name exists twice, small at the top and big in the middle. Only the big one is
        // active at first, as the box starts empty.
        var small = new Caption(name).Anchored(Anchor.TopLeft, TextBox.SidePadding, -Theme.SmallGap - 2).Inactive();
        var big = new TextView(name, Theme.Body with { Color = Theme.Slate }).Anchored(Anchor.Left, TextBox.SidePadding);
        // The message gets what is left of the width after the side padding, the warning mark and
        // the gap between mark and text.
        var message = new TextView("", Message, width - TextBox.SidePadding - MarkSize - Theme.SmallGap, Anchor.Left);
        var tooltip = Below(new Row(Theme.SmallGap) { new Icon(Icons.Warning, MarkSize, Theme.Bad), message }).Inactive();

        Input = new LoginInputField(Entry.Field)
        {
            SmallPlaceHolder = small.Label,
            BigPlacHolder = big.Label,
            ErrorTooltip = tooltip.Attach(new CanvasGroup { Alpha = 0 }),
            TooltipContent = message.Label,
            DefaultColor = Theme.Caption.Color,
            ErrorColor = Theme.Bad,
            OutlineStrokeImage = Entry.Outline,
            DefaultOutlineColor = Theme.Hairline,
            AudioCueFailed = Sounds.Error,
            PasswordCheckField = checksStrength ? AddChecklist() : null,
        };
        // The input component does not subscribe here by itself: without these two lines it would
        // not hear of the box gaining or losing focus.
        Entry.Field.Selected.AddListener(Input.OnSelectHandler);
        Entry.Field.Deselected.AddListener(Input.OnDeselectHandler);
        // Typing in a field also clears its own error. Further calls can link it to another field.
        ExcusedBy(this);

        var outline = Entry.Outline;
        // Copies the outline's corners and border width, so the ring covers the outline exactly.
        var ring = new Image { Color = Theme.Sky, CornerRadius = outline.CornerRadius, BorderWidth = outline.BorderWidth };
        Entry.Holding(new Node("Focus") { ring, new FocusRing(Input, ring) }.Stretched(), small, big);
        Selectable = new UISelectable(Entry.Field);
        this.Sized(width, Height).With(Input, Selectable).Holding(Entry, tooltip);
    }

    public TextBox Entry { get; }
    public LoginInputField Input { get; }
    public UISelectable Selectable { get; }

    /// <summary>Takes this field's complaint back as soon as the player types in that one.</summary>
    public void ExcusedBy(LoginFieldView other) => other.Entry.Field.ValueChanged.AddListener(_ =>
    {
        // Without this check every keystroke would hide the tooltip, even when there is no error
        // to take back.
        if (Input.IsErrorColored)
            Input.HideToolTip();
    });

    /// <summary>
    /// Puts the top left corner of the line at the bottom left of the box, then moves it in by the
    /// side padding and down by half a small gap. Anything placed this way takes the same spot.
    /// </summary>
    private static Row Below(Row line)
    {
        line.Anchored(Anchor.BottomLeft).Box.Pivot = Anchor.TopLeft;
        return line.At(TextBox.SidePadding, -Theme.SmallGap / 2);
    }

    /// <summary>
    /// The list must exist before the rules, as each call to Rule adds its own row to it and
    /// returns the mark and label for the check to recolor. It starts transparent.
    /// </summary>
    private PasswordCheckField AddChecklist()
    {
        var list = Add(Below(new Row(Theme.Margin)));
        list.With(new CanvasGroup { Alpha = 0 }, new Fading { EaseinType = Ease.OutSine, EaseoutType = Ease.InSine });
        return list.Attach(new PasswordCheckField(Rule("8 characters or more"), Rule("A capital letter"), Rule("A number"))
        {
            CorrectIcon = Icons.Check,
            IncorrectIcon = Icons.Cross,
            CorrectTextColor = Theme.Good,
            IncorrectTextColor = Theme.Bad,
        });

        (Image, Label) Rule(string rule)
        {
            var (mark, text) = (new Icon(Icons.Cross, MarkSize), new Caption(rule));
            list.Add(new Row(Theme.SmallGap) { mark, text });
            return (mark.Image, text.Label);
        }
    }
}
