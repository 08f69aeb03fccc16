using nl.Orvek.Input.Enums;
using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Input;

/// <summary>
/// Polls the keyboard and the mouse once a frame, and raises events for keys, buttons and combinations of them, which can be
/// named and rebound. A handler that throws ends that frame's events.
/// </summary>
public sealed partial class InputManager : SingletonBehaviour<InputManager>
{
    private const string InvalidAction = "Invalid KeyAction";

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly KeyAction[] Actions = Enum.GetValues<KeyAction>();
    private static readonly KeyComboType[] ComboTypes = Enum.GetValues<KeyComboType>();

    /// <summary>For how many seconds after its press a released key is remembered.</summary>
    public float KeyTimeOut { get; init; } = 1;

    private static DateTime Now => Platform.Clock.GetLocalNow().DateTime;

    public bool GetInput(Key key, KeyAction action) => Has(Keyboard.Keys, key, action, InvalidAction);

    public bool GetInput(string keyName, KeyAction action) => GetInput(GetKeyCodeForName(keyName), action);

    public bool GetAny(KeyAction action) =>
        action is KeyAction.Pressed or KeyAction.Held
            ? AnyHas(AllKeys, action)
            : throw new ArgumentOutOfRangeException(nameof(action), action, null);

    public bool GetComboInput(Key[] keys, KeyAction action, KeyComboType comboType) => (comboType, action) switch
    {
        (_, < KeyAction.Pressed or > KeyAction.Released) =>
            throw new ArgumentOutOfRangeException(nameof(action), action, InvalidAction),
        (KeyComboType.Any, _) => AnyHas(keys, action),
        (KeyComboType.All, KeyAction.Released) => EndsCombo(releasedKeysQueue, keys, action),
        (KeyComboType.All, _) => EndsCombo(pressedKeysQueue, keys, action),
        _ => throw new ArgumentOutOfRangeException(nameof(comboType), comboType, "Invalid KeyComboType"),
    };

    public bool GetComboInput(string comboName, KeyAction action, KeyComboType comboType) =>
        GetComboInput(GetKeyCodesForCombo(comboName), action, comboType);

    public void ClearEventListeners()
    {
        ClearEventListenersForKeys();
        ClearEventListenersForKeyCombos();
    }

    protected override void OnUpdate()
    {
        TrackClicks();
        RaiseMouseEvents();
        TrackKeys();
        RaiseComboEvents();
        RaiseKeyEvents();
    }

    private static bool Has<T>(ButtonStates<T> states, T button, KeyAction action, string? refusal = null)
        where T : struct, Enum => action switch
        {
            KeyAction.Pressed => states.WentDown(button),
            KeyAction.Held => states.IsDown(button),
            KeyAction.Released => states.WentUp(button),
            _ => throw new ArgumentOutOfRangeException(nameof(action), action, refusal),
        };

    private bool AnyHas(Key[] keys, KeyAction action)
    {
        foreach (var key in keys)
        {
            if (GetInput(key, action))
                return true;
        }
        return false;
    }
}
