/*
 * Runs one menu widget at a time in a Rig and reads back its layout or state. xUnit makes a new
 * instance of the class for each test case, so the Rig in _rig is fresh each time and is disposed
 * after the case. The tests change a widget first and then let frames or seconds pass, because the
 * outcome is read only after the rig has moved on.
 */
using nl.Orvek.UI.Utils;
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class MenuWidgetTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_spinner_follows_its_number_of_dots_and_turns_a_dot_at_a_time_while_it_can_be_seen()
    {
        var spinner = Scenes.Add(new Node("Spinner")).Attach(new Spinner(() => new Block(Color.White).Image));

        spinner.DotAmount = 8;
        _rig.Advance(seconds: 1.5f);
        // At alpha 0 the next two seconds must not turn the spinner: it stays at -45, one dot of
        // 360 / 8. The new distance does apply, and dot 2, a quarter of the way round, has all 30
        // on X.
        spinner.Node.Attach(new CanvasGroup { Alpha = 0 });
        spinner.Distance = 30;
        _rig.Advance(seconds: 2);

        Assert.Equal(8, spinner.Node.Children.Count);
        Assert.Equal(30, spinner.Node.Children[2].Box.AnchoredPosition.X, tolerance: 0.01);
        Assert.Equal(-45, spinner.Node.LocalAngle, tolerance: 0.01);
    }

    /// <summary>
    /// Position 1 is the top of the text and 0 the bottom. The edge that has been reached gets -500
    /// and an edge with more text beyond it 5, so halfway both are 5.
    /// </summary>
    [Theory, InlineData(1, -500, 5), InlineData(0.5f, 5, 5), InlineData(0, 5, -500)]
    public void A_scrolling_text_fades_only_where_there_is_more(float position, float top, float bottom)
    {
        var scroller = new Scroller(new Node("Text").Sized(100, 1000), width: 100, height: 200);
        Scenes.Add(scroller.With(new ScrollableText(scroller.Mask, scroller.View)));

        scroller.View.NormalizedPosition = new Vector2(0, position);
        _rig.Step();

        Assert.Equal((top, bottom), (scroller.Mask.Padding.Top, scroller.Mask.Padding.Bottom));
    }

    [Theory, InlineData(false, 50), InlineData(true, 100)]
    public void Rounding_goes_by_the_shorter_side(bool auto, float radius)
    {
        var block = Scenes.Add(new Block(Color.White).Sized(200, 100)
            .With(new RoundingEffect(amount: 0.5f) { AutoRounding = auto }));

        _rig.Step();

        Assert.Equal(radius, block.Image.CornerRadius);
    }

    [Fact]
    public void A_button_panel_disarms_at_once_and_rearms_only_when_it_is_back()
    {
        var (button, group) = (new Button(), new CanvasGroup());
        var panel = new MainMenuButtons([button], group) { AnimationDuration = 1, HideMovePos = -300 };
        Scenes.Add(new Node("Panel") { group, panel });

        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        Assert.False(button.Interactable);
        _rig.Advance(seconds: 0.5f);
        // The panel is called back halfway through its one-second exit, yet 0.9 seconds later the
        // button is still off; it works again by 1.1 seconds.
        UIEventManager.Invoke(UIEvent.ToggleUI, true);
        _rig.Advance(seconds: 0.9f);
        Assert.False(button.Interactable);

        _rig.Advance(seconds: 0.2f);
        Assert.Equal((true, 1, 0), (button.Interactable, group.Alpha, group.Node.Position.Y));
    }
}
