using System.Globalization;
using System.Text;

namespace nl.Orvek.Engine;

/// <summary>
/// One line of text with a caret and a selection. The caret never stands inside a letter that is made of several characters.
/// </summary>
internal sealed class TextEdit
{
    private (string Text, int Caret)? _beforeLastChange;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays where it is; the same as the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);
    public int SelectionEnd => Math.Max(Caret, Mark);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand, in rising order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, Mark, _beforeLastChange) = (text, text.Length, text.Length, null);

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    public void Select(int start, int end) => (Mark, Caret) = (start, end);

    public int Before(int index, bool byWord) =>
        Stops.LastOrDefault(stop => stop < index && (!byWord || StartsWord(stop)));

    public int After(int index, bool byWord) =>
        Stops.FirstOrDefault(stop => stop > index && (!byWord || EndsWord(stop)), Text.Length);

    /// <summary>
    /// Replaces the selection with as much of the text as the limit allows, less its line breaks and other control characters.
    /// </summary>
    public void Replace(string text, int limit)
    {
        var typed = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (Text.Length - Selection.Length + typed.Length + rune.Utf16SequenceLength > limit)
                break;
            typed.Append(rune);
        }
        if (typed.Length == 0 && Selection == "")
            return;
        _beforeLastChange = (Text, Caret);
        Text = $"{Text[..SelectionStart]}{typed}{Text[SelectionEnd..]}";
        MoveTo(SelectionStart + typed.Length, selecting: false);
    }

    /// <summary>Takes the last change back; a second time, makes it again.</summary>
    public void Undo()
    {
        if (_beforeLastChange is not var (text, caret))
            return;
        (_beforeLastChange, Text, Caret, Mark) = ((Text, Caret), text, caret, caret);
    }

    private bool StartsWord(int index) => IsWord(index) && !IsWord(index - 1);

    private bool EndsWord(int index) => IsWord(index - 1) && !IsWord(index);

    private bool IsWord(int index) => index >= 0 && index < Text.Length && char.IsLetterOrDigit(Text[index]);
}
