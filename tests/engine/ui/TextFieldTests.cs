/*
 * Types into text fields through the rig's keyboard, pointer and clipboard, then compares the
 * text, the labels shown and the journal. AddField assembles a field from a label, a caret and a
 * selection node, and a click on its node gives it the keyboard. The tests cover editing keys,
 * masking and the passing of focus between fields.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    /// <summary>
    /// Keys are parted by spaces, with ^ for the shortcut modifier and + for Shift. In the third
    /// row, Shift+Right three times selects "one", the cut leaves " two", and pasting at the end
    /// gives " twoone". In the first row one Backspace removes the whole emoji with its skin tone,
    /// the next the space.
    /// </summary>
    [Theory]
    [InlineData("Zoë 👍🏽", "Backspace Backspace", "Zoë|")]
    [InlineData("one two", "^Left Backspace", "one|two")]
    [InlineData("one two", "Home +Right +Right +Right ^X End ^V", " twoone|")]
    [InlineData("one two", "^A Delete ^Z", "one two|")]
    [InlineData("one", "Left Left Delete", "o|e")]
    [InlineData("a\tb\r\nc", "", "abc|")]
    public void Keys_edit_as_on_any_desktop(string typed, string keys, string result)
    {
        var field = AddField(SpawnCanvas());
        Rig.Click(field.Node).Type(typed);

        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var modifiers = key[0] switch { '^' => KeyModifiers.Shortcut, '+' => KeyModifiers.Shift, _ => KeyModifiers.None };
            Rig.Hit(Enum.Parse<Key>(key.TrimStart('^', '+')), modifiers);
        }
        // The typed bar lands at the caret, so the expected text also shows where the caret ended
        // up.
        Rig.Type("|");

        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void A_masked_field_shows_and_copies_nothing_and_keeps_to_its_limit()
    {
        var field = AddField(SpawnCanvas());
        (field.IsMasked, field.CharacterLimit) = (true, 6);

        Rig.Click(field.Node).Type("Secret123").Hit(Key.A, KeyModifiers.Shortcut).Hit(Key.C, KeyModifiers.Shortcut);

        // Nine characters were typed and six kept, hence six bullets. The clipboard stays empty
        // although everything was selected and copied.
        Assert.Equal(("Secret", ""), (field.Text, Rig.Machine.ClipboardText));
        Assert.Equal(["••••••"], Rig.Texts);
    }

    [Fact]
    public void Tab_moves_on_and_a_press_elsewhere_ends_the_edit_before_it_clicks()
    {
        var canvas = SpawnCanvas();
        // The disarmed field stands between the other two, so Tab has to skip it.
        var (first, disarmed, last) = (AddField(canvas, y: 200), AddField(canvas, y: 100), AddField(canvas));
        (disarmed.Interactable, last.Text) = (false, "old");
        var button =
            canvas.Add(new Node("Save") { new Image { BlocksPointer = true } }.Sized(90, 90).At(0, -200)).Attach(new Button());
        last.EditEnded.AddListener(Journal.Add);
        button.Clicked.AddListener(() => Journal.Add("saved"));

        // Tab selects what the last field holds, so "new" replaces "old". Pressing the button ends
        // the edit before the click is reported, and "lost" reaches no field.
        Rig.Click(first.Node).Hit(Key.Tab).Type("new").Click("Save").Type("lost");

        AssertJournal("new saved");
        Assert.Equal("new", last.Text);
    }

    private static TextField AddField(Node canvas, float y = 0)
    {
        var (label, caret, selection) = (new Label { Alignment = Anchor.Left }, new Node("Caret"), new Node("Selection"));
        var text = new Node("Text") { label }.Stretched();
        return canvas
            .Add(new Node("Field") { new Image { BlocksPointer = true }, text, caret, selection })
            .Sized(400, 60).At(0, y)
            .Attach(new TextField(label, caret, selection));
    }
}
