/*
 * Builds small canvases, plays pointer input through the rig and reads the outcome from hover and
 * press flags, positions or the journal. Buttons made by AddButton write their name when clicked,
 * so a journal such as "released click" tells both what happened and in which order. Posted input
 * and changed nodes show their effect once the rig steps a frame. The scrolling and wheel tests
 * drive ScrollView and PagedView by the same route.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class PointingTests : EngineTest
{
    private static readonly Vector2 Outside = new(-50, 540);

    [Fact]
    public void A_click_within_one_frame_counts_and_a_release_elsewhere_does_not()
    {
        var button = AddButton(SpawnCanvas(), "click");
        Pointer.Released.AddListener(_ => Journal.Add("released"));
        // Both events are posted before a single Step, so press and release fall in one frame.
        // Code that looked only at the pointer's state once per frame would find it up and miss
        // the click.
        Rig.Runtime.Post(new InputEvent.PointerChanged(Screen.Center, IsDown: true));
        Rig.Runtime.Post(new InputEvent.PointerChanged(Screen.Center, IsDown: false));
        Rig.Step();
        AssertJournal("released click");

        Rig.Press(Screen.Center);
        Assert.True(button.IsPressed && button.IsHovered);
        Rig.MoveTo(Outside).Release();

        // The earlier "released click" is not repeated here, so AssertJournal also empties the
        // journal that it checks.
        AssertJournal("released");
        Assert.False(button.IsPressed || button.IsHovered);
    }

    /// <summary>
    /// An interactable group passes the click to its own button. A disarmed one that blocks
    /// swallows it, so nobody is clicked. One that does not block lets it through to the canvas
    /// behind.
    /// </summary>
    [Theory, InlineData(true, true, "front"), InlineData(false, true, ""), InlineData(true, false, "back")]
    public void A_disarmed_group_still_shields_what_is_behind_it(bool interactable, bool blocks, string clicked)
    {
        var group = SpawnCanvas(order: 1).Add(
            new Node("Group") { new CanvasGroup { Interactable = interactable, BlocksPointer = blocks } });
        // The button sits under a second group with default settings, so the outer group's flags
        // have to reach through a nested group.
        AddButton(group.Add(new Node("Inner") { new CanvasGroup() }), "front");
        AddButton(SpawnCanvas(), "back");

        Rig.Click(Screen.Center);

        AssertJournal(clicked);
    }

    /// <summary>Each changes, under a pointer that stands still, whether the button is what it is over.</summary>
    public static TheoryData<string> ChangesUnderAStillPointer =>
        ["moved", "shown", "enabled", "raised", "reordered", "reparented", "blocked", "group"];

    [Theory, MemberData(nameof(ChangesUnderAStillPointer))]
    public void What_changes_under_a_still_pointer_is_hovered_or_left_in_the_next_frame(string change)
    {
        var back = SpawnCanvas();
        var front = SpawnCanvas(order: 1);
        var button = AddButton(change is "reordered" or "reparented" ? back : front, "button");
        var other = AddButton(front, "other");
        // The other button lies above the tested one and would hide it, so it is active only in
        // the three cases where the change lifts the tested button over it.
        other.Node.SetActive(change is "raised" or "reordered" or "reparented");
        var blocksLater = change is "blocked" or "group";
        // The cover is the last child and larger than the button, so it takes the pointer as soon
        // as both its image and its group block. The "blocked" and "group" cases each start with
        // one of the two flags off and turn that one on later.
        var cover = front.Add(new Node("Cover").Sized(400, 400));
        var image = cover.Attach(new Image { BlocksPointer = change == "group" });
        var group = cover.Attach(new CanvasGroup { BlocksPointer = change != "group" });
        // At 300 the button, 100 high, spans 250 to 350 and misses the pointer at the centre.
        button.Node.At(0, change == "moved" ? 300 : 0);
        button.Enabled = change != "enabled";
        front.SetActive(change != "shown");
        // The step settles the hover before the change. From here on the pointer does not move, so
        // any later difference comes from the change alone.
        Rig.MoveTo(Screen.Center).Step();
        var wasHovered = button.IsHovered;

        Action make = change switch
        {
            "moved" => () => button.Node.At(0, 0),
            "shown" => () => front.SetActive(true),
            "enabled" => () => button.Enabled = true,
            "raised" => () => button.Node.SiblingIndex = 9,
            "reordered" => () => back.Get<Canvas>().Order = 2,
            "reparented" => () => button.Node.SetParent(front),
            "blocked" => () => image.BlocksPointer = true,
            _ => () => group.BlocksPointer = true,
        };
        make();
        Rig.Step();

        // The two blocking cases go from hovered to left, the other six from not hovered to
        // hovered.
        Assert.Equal((blocksLater, !blocksLater), (wasHovered, button.IsHovered));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_glides_and_stops_at_the_end()
    {
        var content = new Node("Content").Sized(400, 1000).Anchored(Anchor.Top);
        var view = new ScrollView(content, Axis.Vertical);
        SpawnCanvas().Add(new Node("View") { view, new Mask(), content }.Sized(400, 400));
        AddButton(content, "click").Node.Stretched();

        // Content of 1000 in a view of 400 can travel 600. The drag carries it 150, and the upper
        // bound of 250 leaves room for the first of the glide, which then runs on to the end.
        Rig.Drag(Screen.Center, Screen.Center + new Vector2(0, 150), seconds: 0.05f);
        Assert.InRange(content.Box.AnchoredPosition.Y, 150, 250);
        Rig.Advance(2);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001);

        // Two notches take the content back from 600 to 360, which is 120 a notch. The click 300
        // above the centre lies on the stretched button but beyond the view's half height of 200,
        // where the mask cuts it off, so the journal stays empty.
        Rig.TurnWheel(Screen.Center, 2).Advance(1).Click(Screen.Center + new Vector2(0, 300));
        Assert.Equal(360, content.Box.AnchoredPosition.Y, 0.1);
        AssertJournal("");
    }

    [Fact]
    public void A_wheel_rests_on_a_page_after_a_drag_a_notch_or_a_click()
    {
        var wheel = AddWheel(pages: 10, startingPage: 4);
        wheel.PageChanged.AddListener(page => Journal.Add($"{page}"));

        // Pages lie 50 apart, so a drag of 110 covers 2.2 pages and rests on 6, passing 5 on the
        // way. The half second of holding still before the release keeps a glide from adding to
        // that.
        Rig.Step().Press(Screen.Center).Glide(Screen.Center - new Vector2(0, 110), 0.2f).Advance(0.5f).Release().Advance(1);
        // Twenty notches stop at the last page, 9, and are reported as one change. A click 100
        // below the centre picks the page two steps away, 7.
        Rig.TurnWheel(Screen.Center, 20).Advance(1).Click(Screen.Center - new Vector2(0, 100)).Advance(1);

        AssertJournal("5 6 9 7");
        Assert.Equal(0, wheel.Content.Children[7].Position.Y);
    }

    /// <summary>
    /// Nine notches with pauses move nine pages. Without pauses they reach page 21 of 250, while a
    /// wheel of 31 pages still moves one page a notch.
    /// </summary>
    [Theory, InlineData(250, 0.2f, 9), InlineData(250, 0, 21), InlineData(31, 0, 9)]
    public void Only_a_long_wheel_goes_further_when_the_notches_come_quickly(int pages, float pause, int reached)
    {
        var wheel = AddWheel(pages, startingPage: 0);
        for (var notch = 0; notch < 9; notch++)
            Rig.Step().TurnWheel(Screen.Center, 1).Advance(pause);
        Assert.Equal(reached, wheel.CurrentPage);
    }

    /// <summary>
    /// The pages are empty nodes, so the image on the wheel itself is what catches the pointer. The
    /// step of 50 is the distance that the sums in the tests rely on.
    /// </summary>
    private PagedView AddWheel(int pages, int startingPage)
    {
        var content = new Node("Content") { Enumerable.Range(0, pages).Select(_ => new Node("Page")) };
        return SpawnCanvas().Add(new Node("Wheel") { new Image { BlocksPointer = true }, content }.Sized(200, 300))
            .Attach(new PagedView(content, step: 50) { StartingPage = startingPage });
    }

    /// <summary>
    /// At its default place the button covers the centre of the screen, where most tests point. Its
    /// image must block the pointer, or nothing would be there to hit.
    /// </summary>
    private Button AddButton(Node parent, string name)
    {
        var button = parent.Add(new Node(name) { new Image { BlocksPointer = true } }.Sized(200, 100)).Attach(new Button());
        button.Clicked.AddListener(() => Journal.Add(name));
        return button;
    }
}
