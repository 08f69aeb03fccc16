using nl.Orvek.Input.Enums;

namespace nl.Orvek.Input;

// The keys that are down, oldest press first, and those that were released a moment ago.
public sealed partial class InputManager
{
    private readonly List<KeyBoardAction> pressedKeysQueue = [];
    private readonly List<KeyBoardAction> releasedKeysQueue = [];

    /// <summary>Keys that went down and up within this frame. They count as pressed until the next one.</summary>
    private readonly List<KeyBoardAction> _tapped = [];

    /// <summary>How many records at the end of the released queue are of this frame.</summary>
    private int _justReleased;

    public Queue<KeyBoardAction> GetPressedKeys() => new(pressedKeysQueue.Where(record => record.Action != KeyAction.Held));

    public Queue<KeyBoardAction> GetHeldKeys() => new(pressedKeysQueue.Where(record => record.Action != KeyAction.Pressed));

    public Queue<KeyBoardAction> GetReleasedKeys() => new(releasedKeysQueue);

    public void ClearKeyQueues()
    {
        ClearPressedKeysQueue();
        ClearReleasedKeysQueue();
    }

    public void ClearPressedKeysQueue() => pressedKeysQueue.Clear();

    public void ClearReleasedKeysQueue()
    {
        releasedKeysQueue.Clear();
        _justReleased = 0;
    }

    /// <summary>
    /// Whether the first record of the last key, from that index on, has the action and directly follows the other keys.
    /// </summary>
    private static bool EndsCombo(List<KeyBoardAction> queue, Key[] keys, KeyAction action, int from = 0)
    {
        if (keys is [])
            return false;
        var last = from;
        while (last < queue.Count && queue[last].Key != keys[^1])
            last++;
        if (last == queue.Count || queue[last].Action != action || last + 1 < keys.Length)
            return false;
        for (var i = last + 1 - keys.Length; i < last; i++)
        {
            if (Array.IndexOf(keys, queue[i].Key) < 0)
                return false;
        }
        return true;
    }

    private void TrackKeys()
    {
        var now = Now;
        Forget(now);
        for (var i = 0; i < pressedKeysQueue.Count; i++)
        {
            var record = pressedKeysQueue[i];
            if (Keyboard.Keys.WentUp(record.Key))
            {
                pressedKeysQueue.RemoveAt(i--);
                Release(record, now);
            }
            else if (Keyboard.Keys.IsDown(record.Key))
            {
                pressedKeysQueue[i] = record with { Action = KeyAction.Held };
            }
        }
        foreach (var key in AllKeys)
        {
            if (Keyboard.Keys.WentDown(key))
                Press(new KeyBoardAction(key, KeyAction.Pressed, now, DateTime.MinValue));
        }
    }

    private void Forget(DateTime now)
    {
        while (releasedKeysQueue is [var oldest, ..] && (now - oldest.PressedTime).TotalSeconds >= KeyTimeOut)
            releasedKeysQueue.RemoveAt(0);
        foreach (var record in _tapped)
            pressedKeysQueue.Remove(record);
        _tapped.Clear();
        _justReleased = 0;
    }

    private void Press(KeyBoardAction record)
    {
        pressedKeysQueue.Add(record);
        if (Keyboard.Keys.IsDown(record.Key))
            return;
        _tapped.Add(record);
        Release(record, record.PressedTime);
    }

    private void Release(KeyBoardAction record, DateTime now)
    {
        releasedKeysQueue.Add(record with { Action = KeyAction.Released, ReleasedTime = now });
        _justReleased++;
    }
}
