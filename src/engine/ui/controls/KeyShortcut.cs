namespace nl.Orvek.Engine;

/// <summary>
/// Lets keys stand in for a click on the control of its node, whenever a click on the control's middle would operate it: the
/// control is shown, interactable and uncovered. Held modifiers leave the key to others.
/// </summary>
public sealed class KeyShortcut(params Key[] keys) : Component, IKeyHandler
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Offered a key only after every other handler has let it go: a way back that stays over popups.</summary>
    public bool IsFallback { get; init; }

    bool IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (modifiers != KeyModifiers.None || !keys.Contains(key))
            return false;
        if (Node.Find<Control>() is not { IsInteractable: true, IsUncovered: true } control || CanvasGroup.OpacityOf(Node) <= 0)
            return false;
        control.Click();
        return true;
    }
}
