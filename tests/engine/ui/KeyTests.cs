/*
 * Tests which button a key press reaches when several could take it. AddButton puts a picture, a
 * shortcut and a button on one node and writes the node's name into the Journal on a click, so the
 * Journal shows who took the key.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class KeyTests : EngineTest
{
    [Fact]
    public void A_key_goes_first_to_the_handler_last_in_the_scenes_and_to_a_fallback_only_when_no_other_takes_it()
    {
        var canvas = SpawnCanvas();
        var first = AddButton(canvas, "first", x: -500, new KeyShortcut(Key.Escape));
        var last = AddButton(canvas, "last", x: 0, new KeyShortcut(Key.Escape));
        // Added last, so by order alone it would win the first press. The buttons are 200 wide and
        // 500 apart, so none covers another.
        AddButton(canvas, "fallback", x: 500, new KeyShortcut(Key.Escape) { IsFallback = true });

        Rig.Hit(Key.Escape);
        last.Node.SetActive(false);
        Rig.Step().Hit(Key.Escape);
        first.Node.SetActive(false);
        Rig.Step().Hit(Key.Escape);

        AssertJournal("last first fallback");
    }

    // Covered by a picture in front that takes no keys, so that no other handler could take the key first.
    [Theory, InlineData(0, ""), InlineData(150, "button")]
    public void A_shortcut_presses_its_button_only_where_a_click_on_its_middle_would(float coverAt, string clicked)
    {
        AddButton(SpawnCanvas(), "button", x: 0, new KeyShortcut(Key.Enter));
        // At 150 the cover spans 50 to 250 and hides part of the button but not its middle at 0.
        SpawnCanvas(order: 1).Add(new Node("Cover") { new Image { BlocksPointer = true } }.Sized(200, 100).At(coverAt, 0));

        Rig.Step().Hit(Key.Enter);

        AssertJournal(clicked);
    }

    private Button AddButton(Node parent, string name, float x, KeyShortcut shortcut)
    {
        var button = parent.Add(new Node(name) { new Image { BlocksPointer = true }, shortcut }.Sized(200, 100).At(x, 0))
            .Attach(new Button());
        button.Clicked.AddListener(() => Journal.Add(name));
        return button;
    }
}
