/*
 * Buffers input between frames and replays it in arrival order when Runtime.Frame calls Dispatch,
 * after the fixed steps and before the Update hooks. Each event first updates the polled state of
 * Pointer or Keyboard, and then reaches signals and Ui, so handlers that poll see the new state.
 */
namespace nl.Orvek.Engine;

/// <summary>
/// Holds the events that came in since the last frame and plays them, in order, to the devices and the interface.
/// </summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public void Add(InputEvent input) => _events.Enqueue(input);

    public void Dispatch()
    {
        // Clears last frame's changes before the replay, so WentDown and WentUp hold until the
        // next Dispatch, through the next frame's fixed steps too.
        Pointer.Buttons.BeginFrame();
        Keyboard.Keys.BeginFrame();
        while (_events.TryDequeue(out var input))
        {
            // Caught per event, so a handler that throws loses the rest of its own event but not
            // those queued behind it.
            try
            {
                Dispatch(input);
            }
            catch (Exception exception)
            {
                Log.Caught(exception);
            }
        }
        Ui.RefreshHover();
    }

    private static void Dispatch(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var position):
                Move(position);
                break;
            case InputEvent.PointerChanged(var position, var isDown, var button):
                Move(position);
                // Set returns false for a repeated state, so a second press without a release
                // raises nothing.
                if (Pointer.Buttons.Set(button, isDown) && button == PointerButton.Left)
                    ChangePrimary(position, isDown);
                break;
            case InputEvent.PointerLeft:
                Pointer.IsPresent = false;
                break;
            case InputEvent.WheelTurned(var notches):
                Ui.TurnWheel(notches);
                break;
            case InputEvent.KeyChanged(var key, var isDown, var modifiers):
                // The result is ignored on purpose: a repeat leaves WentDown alone but still
                // reaches Ui.OnKey.
                Keyboard.Keys.Set(key, isDown);
                if (isDown)
                    Ui.OnKey(key, modifiers);
                break;
            case InputEvent.TextTyped(var text):
                Ui.Focus?.OnText(text);
                break;
        }
    }

    private static void Move(Vector2 position)
    {
        Pointer.IsPresent = true;
        var delta = position - Pointer.Position;
        if (delta == Vector2.Zero)
            return;
        Pointer.Position = position;
        Pointer.Moved.Invoke(position);
        Ui.Move(delta);
    }

    private static void ChangePrimary(Vector2 position, bool isDown)
    {
        (isDown ? Pointer.Pressed : Pointer.Released).Invoke(position);
        if (isDown)
            Ui.Press();
        else
            Ui.Release();
    }
}
