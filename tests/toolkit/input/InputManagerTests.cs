/*
 * Feeds key and pointer events to the input manager frame by frame and checks which listeners are
 * called, and when. Listeners made by Noting write a word into a shared list. Play turns a line of
 * text into frames, and gives back what was heard in the same notation, so input and expectation
 * can be read side by side. Tests for moving, rebinding and failing listeners build on the same
 * two helpers.
 */
using nl.Orvek.Input;
using nl.Orvek.Input.Enums;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Toolkit.Tests;

public sealed class InputManagerTests
{
    private readonly List<string> _heard = [];

    private static InputManager Input => InputManager.Instance;

    [Theory]
    [InlineData("+A||-A|", "Pressed|Held|Released|")]
    [InlineData("+A|-A|+A|-A|", "Pressed|Released|Pressed|Released|")]
    [InlineData("+A -A|+A -A||", "Pressed Released|Pressed Released||")]
    public void A_key_raises_each_event_once(string frames, string expected)
    {
        using var rig = new Rig();
        foreach (var action in Enum.GetValues<KeyAction>())
            Input.AddListener(Key.A, action, Noting($"{action}"));

        Assert.Equal(expected, Play(rig, frames));
        Assert.Empty(Input.GetHeldKeys().Concat(Input.GetPressedKeys()));
        // A released key stays listed until the time-out has passed, so the list is empty only
        // after this wait.
        rig.Advance(Input.KeyTimeOut);
        Assert.Empty(Input.GetReleasedKeys());
    }

    [Theory]
    [InlineData(KeyComboType.All, "+A|+B||-A|-B||", "|Pressed|Held||Released||")]
    [InlineData(KeyComboType.All, "+B +A|-A -B|+A +B|-A -B|", "Pressed|Released|Pressed|Released|")]
    [InlineData(KeyComboType.All, "+B|+A|", "||")]
    [InlineData(KeyComboType.All, "+A|+C|+B|", "|||")]
    [InlineData(KeyComboType.All, "+A|+B|+C", "|Pressed|Held")]
    [InlineData(KeyComboType.Any, "+B||-B|", "Pressed Held|Held|Released|")]
    public void A_combo_wants_its_last_key_last_and_raises_each_event_once(KeyComboType type, string frames, string expected)
    {
        using var rig = new Rig();
        foreach (var action in Enum.GetValues<KeyAction>())
            Input.AddComboListener([Key.A, Key.B], action, type, Noting($"{action}"));

        Assert.Equal(expected, Play(rig, frames));
    }

    [Fact]
    public void Moving_and_removing_listeners_loses_and_misses_none()
    {
        using var rig = new Rig();
        Input.AddListener(Key.X, KeyAction.Pressed, Noting("key"));
        // Moving a key's listeners onto the same key must not delete them, which the move to Y
        // that follows would reveal.
        Input.MoveListenersToDifferentKey(Key.X, Key.X);
        Input.MoveListenersToDifferentKey(Key.X, Key.Y);
        Input.AddComboListener([Key.A], KeyAction.Released, KeyComboType.All, Noting("combo"));
        Input.MoveListenersToDifferentKeyComboForAction([Key.A], [Key.B], KeyAction.Released);
        // The listener is heard on B as well as on C, so the move by action above must leave it on
        // A for this move by type to find.
        Input.MoveListenersToDifferentKeyComboForType([Key.A], [Key.C], KeyComboType.All);
        Assert.Throws<ArgumentOutOfRangeException>("action", () => Input.RemoveAllComboListeners([Key.A], (KeyAction)3));
        Assert.Equal("|key|combo|combo", Play(rig, "+X|+Y|+B -B|+C -C"));

        Input.RemoveAllComboListeners([Key.A], KeyComboType.All);

        Assert.Equal("", Play(rig, "+A -A"));
    }

    [Fact]
    public void Rebinding_takes_listeners_names_and_combos_along()
    {
        using var rig = new Rig();
        Input.AddKeyName("fire", Key.Z);
        Input.AddKeyComboName("salvo", [Key.M, Key.Z]);
        Input.AddListener("fire", KeyAction.Pressed, Noting("fire"));
        Input.AddComboListener("salvo", KeyAction.Pressed, KeyComboType.All, Noting("salvo"));

        Input.RebindKey(Key.Z, Key.A, overwriteCombos: true);

        Assert.Equal(["fire"], Input.GetNamesForKey(Key.A));
        // The combo was added as M and Z; with A in place of Z it reads A, M. That is why M,
        // pressed last, completes it.
        Assert.Equal([Key.A, Key.M], Input.GetKeyCodesForCombo("salvo"));
        Assert.Equal("|fire|salvo", Play(rig, "+Z|+A|+M"));
        Assert.Throws<InvalidOperationException>(() => Input.AddKeyName("fire", Key.B, overwrite: false));
        Assert.Throws<ArgumentException>("newKeyName", () => Input.MoveListenersToDifferentKey("fire", "duck"));
        Assert.Throws<ArgumentException>("oldComboName", () => Input.MoveListenersToDifferentKeyCombo("duck", "salvo"));
    }

    [Fact]
    public void A_handler_that_throws_costs_only_its_own_frame()
    {
        // The rig would otherwise fail the test on the exception that is provoked here.
        using var rig = new Rig { FailsOnException = false };
        Input.AddListener(Key.A, KeyAction.Pressed, () => throw new InvalidOperationException());
        Input.AddListener(Key.B, KeyAction.Pressed, Noting("pressed"));
        Input.AddListener(Key.B, KeyAction.Held, Noting("held"));

        // The exception cuts the first frame short, so the press of B goes unheard, but the next
        // frame reports B as held.
        Assert.Equal("|held", Play(rig, "+A +B|"));
        Assert.Single(rig.Exceptions);
    }

    [Fact]
    public void A_mouse_press_is_recorded_from_start_to_end()
    {
        using var rig = new Rig();
        Input.AddMouseListener(MouseButton.Left, KeyAction.Released, Noting("left"));
        Input.AddMouseComboListener([MouseButton.Left, MouseButton.Right], KeyAction.Held, Noting("both"));

        rig.Press(new(10, 10)).MoveTo(new(30, 10)).Send(new InputEvent.PointerChanged(new(35, 20), true, PointerButton.Right));
        Assert.True(Input.GetMouseComboInput([MouseButton.Left, MouseButton.Right], KeyAction.Pressed));
        // The click afterwards makes the drag the previous one. The right button was never let go,
        // so this click raises the combo again, too.
        rig.Release().Click(new Vector2(1, 1));

        var drag = Input.PreviousLeftMouseClick!;
        // The whole movement runs from (10, 10) to (35, 20), and the last one from (30, 10). The
        // start counts as visited, which makes three points.
        Assert.Equal((new Vector2(25, 10), new Vector2(5, 10), 3), (drag.Movement, drag.LastMovement, drag.Visited.Count));
        Assert.Equal(3 * Rig.FrameSeconds, TimeSpan.FromTicks(drag.ClickHoldTime).TotalSeconds, 0.001);
        Assert.Throws<InvalidOperationException>(() => drag.AddMovement(Vector2.One));
        Assert.Equal(["both", "left", "both", "left"], _heard);
    }

    private Action Noting(string what) => () => _heard.Add(what);

    /// <summary>Bars separate the frames, of what is played and of what is heard. +A is that key going down, and -A up.</summary>
    private string Play(Rig rig, string frames) => string.Join('|', frames.Split('|').Select(frame =>
    {
        // Clearing first keeps each frame's words apart, and drops what was heard before.
        _heard.Clear();
        foreach (var change in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            rig.Runtime.Post(new InputEvent.KeyChanged(Enum.Parse<Key>(change[1..]), IsDown: change[0] == '+'));
        // All changes of a frame are posted before this single step. An empty frame still takes
        // the step, which is how holding a key is played.
        rig.Step();
        return string.Join(' ', _heard);
    }));
}
