/*
 * Drives the popup manager of the menus, its loading wheel and a separate dim on a bare rig,
 * without the game around them. The constructor puts two sliding popups, which begin inactive,
 * under one canvas group and hands them to a manager on the wheel's node. The tests give orders
 * directly or through UIEventManager, advance the rig's clock and then read positions, alphas and
 * activity. xUnit builds a new instance for each test case, so no popup state carries over from
 * one to the next.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class MenuPopupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the rig exists before the nodes and
    /// canvases below it.
    /// </summary>
    private readonly Rig _rig = new();
    private readonly SlidingPopup _settings = new Node("Settings").Inactive().Attach(new SlidingPopup());
    private readonly SlidingPopup _profile = new Node("Profile").Inactive().Attach(new SlidingPopup());
    private readonly CanvasGroup _popups = Canvas.OnScreen("Popups").Attach(new CanvasGroup());
    private readonly CanvasGroup _wheel = Canvas.OnScreen("Wheel").Attach(new CanvasGroup { Alpha = 0 });
    private readonly MenuPopupManager _manager;

    public MenuPopupTests()
    {
        Dictionary<MenuScreen, MenuPopup> popups =
            new() { [MenuScreen.Settings] = _settings, [MenuScreen.ProfilePopup] = _profile };
        Scenes.Add(_popups.Node.Holding(_settings.Node, _profile.Node));
        // The wheel is handed the popups' group because the two trade places: while one is at
        // alpha 1, the other rests at 0.
        _manager = Scenes.Add(_wheel.Node).Attach(new MenuPopupManager(popups, _wheel.Node.Attach(new LoadingWheel(_popups))));
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(Direction.None, 0, -1080, 0, -1080)]
    [InlineData(Direction.North, 0, -1080, 0, 1080)]
    [InlineData(Direction.East, -1920, 0, 1920, 0)]
    [InlineData(Direction.South, 0, 1080, 0, -1080)]
    [InlineData(Direction.West, 1920, 0, -1920, 0)]
    public void A_popup_comes_and_goes_in_the_sliding_direction(
        Direction direction, float fromX, float fromY, float toX, float toY)
    {
        // The direction has to be set before the popup opens, as the place it starts from depends
        // on it. East starts at x = -1920 and leaves at 1920, so it moves the same way throughout,
        // while None comes from below and returns there.
        _manager.SlidingDirection = direction;

        _manager.OpenPopup(MenuScreen.Settings, () => _manager.ClosePopup());
        Assert.Equal(new Vector2(fromX, fromY), _settings.Node.Box.AnchoredPosition);

        // Closing was asked for in the callback of opening, so this one second has to hold both
        // slides.
        _rig.Advance(seconds: 1);
        Assert.Equal((new Vector2(toX, toY), false), (_settings.Node.Box.AnchoredPosition, _settings.Node.IsActive));
        Assert.Null(_manager.ActivePopup);
    }

    [Fact]
    public void The_open_popup_has_left_before_the_next_one_comes()
    {
        List<string> done = [];
        // Checked at the end of every frame, so even a single frame with both popups active fails
        // the test.
        _rig.FrameEnded += () => Assert.False(_settings.Node.IsActive && _profile.Node.IsActive);
        _manager.ClosePopup(() => done.Add("nothing to close"));
        _manager.OpenPopup(MenuScreen.Settings);
        _rig.Advance(seconds: 1);

        // Opening what is already open still runs the callback. The order after it must first
        // slide Settings out, and its text is put together only when the callback runs, so
        // "profile at 0" shows that the popup had arrived by then.
        _manager.OpenPopup(MenuScreen.Settings, () => done.Add("open already"));
        _manager.OpenPopup(MenuScreen.ProfilePopup, () => done.Add($"profile at {_profile.Node.Position.Y}"));
        _rig.Advance(seconds: 1);

        Assert.Equal(["nothing to close", "open already", "profile at 0"], done);
    }

    [Theory]
    [InlineData(0.05f, false, true)]
    [InlineData(0.3f, false, true)]
    [InlineData(0.05f, false, true, false)]
    [InlineData(0.3f, false, true, false)]
    public void The_loading_wheel_ends_up_as_it_was_last_told(float secondsApart, params bool[] interactable)
    {
        foreach (var value in interactable)
        {
            UIEventManager.Invoke(UIEvent.TogglePopupRaycast, value);
            _rig.Advance(secondsApart);
        }

        _rig.Advance(seconds: 1);
        // Only the last value counts: false, true, false must end with the popups at 0 and a wheel
        // at 1 that blocks the pointer, even if the orders came 0.05 seconds apart.
        Assert.Equal(interactable[^1] ? (1, 0, false) : (0, 1, true), (_popups.Alpha, _wheel.Alpha, _wheel.BlocksPointer));
    }

    [Fact]
    public void A_stop_without_a_start_does_not_flash_the_wheel()
    {
        _manager.SetIsInteractable(true);
        // One frame is enough: a wheel that began to fade in would be above 0 here and might be
        // gone again a second later.
        _rig.Step();

        Assert.Equal(0, _wheel.Alpha);
    }

    [Fact]
    public void An_interrupted_dim_turns_round_at_the_same_speed_and_takes_clicks_only_when_full()
    {
        var (dim, button) = (new CanvasGroup(), new Button());
        Scenes.Add(new Node("Handler") { new DimHandler(dim, button, dimDuration: 1), new Node("Dim") { dim, button } });

        UIEventManager.Invoke(UIEvent.HideDim);
        _rig.Advance(seconds: 0.5f);
        UIEventManager.Invoke(UIEvent.ShowDim);
        // With a duration of 1, the dim has fallen from 1 to 0.5 and now climbs by 0.25 to 0.75. A
        // linear climb that spread the remaining half over a whole second would only reach 0.625.
        _rig.Advance(seconds: 0.25f);
        Assert.Equal(0.75f, dim.Alpha, tolerance: 0.01);
        Assert.False(button.Interactable);

        _rig.Advance(seconds: 0.5f);
        Assert.Equal((1, true), (dim.Alpha, button.IsInteractable));
    }
}
