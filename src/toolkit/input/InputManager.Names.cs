using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.Input;

// Names for keys and combinations, and the rebinding of both.
public sealed partial class InputManager
{
    private readonly NameTable<Key> keyNames = new("Key already exists", EqualityComparer<Key>.Default);
    private readonly NameTable<Key[]> keyComboNames = new("Combo already exists", ComboComparer<Key>.Instance);

    public void AddKeyName(string keyName, Key key, bool overwrite = true) => keyNames.Bind(keyName, key, overwrite);

    public bool RemoveKeyName(string keyName) => keyNames.Remove(keyName);

    public void RemoveKeyNamesFor(Key key) => GetNamesForKey(key).ForEach(name => RemoveKeyName(name));

    public void ChangeKeyForName(string keyName, Key key) => AddKeyName(keyName, key);

    public void ChangeNameForKey(string newName, Key key)
    {
        RemoveKeyNamesFor(key);
        AddKeyName(newName, key);
    }

    public Key GetKeyCodeForName(string keyName) => keyNames.Resolve(keyName, "Invalid/Unknown KeyName");

    public List<string> GetNamesForKey(Key key) => keyNames.NamesFor(key);

    public void AddKeyComboName(string comboName, Key[] keys, bool overwrite = true) =>
        keyComboNames.Bind(comboName, [.. keys], overwrite);

    public bool RemoveKeyCombo(string comboName) => keyComboNames.Remove(comboName);

    /// <summary>Removes only the first of its names.</summary>
    public bool RemoveKeyCombo(Key[] keys) => GetNamesForKeyCombo(keys) is [var first, ..] && RemoveKeyCombo(first);

    public void ChangeKeyComboForName(string comboName, Key[] keys) => AddKeyComboName(comboName, keys);

    public void ChangeNameForKeyCombo(string comboName, Key[] keys)
    {
        RemoveKeyCombo(keys);
        AddKeyComboName(comboName, keys);
    }

    public Key[] GetKeyCodesForCombo(string comboName) => [.. keyComboNames.Resolve(comboName, "Invalid/Unknown ComboName")];

    public List<string> GetNamesForKeyCombo(Key[] combo) => keyComboNames.NamesFor(combo);

    public void ClearKeyNames()
    {
        ClearKeyNamesForKeys();
        ClearKeyNamesForKeyCombos();
    }

    public void ClearKeyNamesForKeys() => keyNames.Clear();

    public void ClearKeyNamesForKeyCombos() => keyComboNames.Clear();

    /// <summary>Moves the key's names and, unless the new key has events of its own, its listeners.</summary>
    public void RebindKey(Key oldKey, Key newKey, bool overwriteCombos)
    {
        eventDrivenInput.ReplaceKey(oldKey, newKey);
        keyNames.Rebind(oldKey, newKey);
        if (overwriteCombos)
            RebindKeyInCombos(oldKey, newKey);
    }

    /// <summary>A combination that changes is put in the order of the keys' codes, so it may get another last key.</summary>
    public void RebindKeyInCombos(Key oldKey, Key newKey)
    {
        foreach (var combo in eventDrivenComboInput.Keys.Where(combo => combo.Contains(oldKey)).ToList())
            eventDrivenComboInput.ReplaceKey(combo, ReplaceKeyInCombo(combo, oldKey, newKey));
        foreach (var (name, combo) in keyComboNames.Where(entry => entry.Value.Contains(oldKey)).ToList())
            ChangeKeyComboForName(name, ReplaceKeyInCombo(combo, oldKey, newKey));
    }

    public void RebindKeyCombo(Key[] oldCombo, Key[] newCombo)
    {
        Key[] copy = [.. newCombo];
        eventDrivenComboInput.ReplaceKey(oldCombo, copy);
        keyComboNames.Rebind(oldCombo, copy);
    }

    private static Key[] ReplaceKeyInCombo(Key[] combo, Key oldKey, Key newKey)
    {
        Key[] rebuilt = [.. combo];
        rebuilt[Array.IndexOf(combo, oldKey)] = newKey;
        Array.Sort(rebuilt);
        return rebuilt;
    }
}
