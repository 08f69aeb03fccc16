namespace nl.Orvek.Engine;

/// <summary>Hears a key that went down while no control had the keyboard; see <see cref="UiInput.OnKey"/>.</summary>
public interface IKeyHandler
{
    /// <returns>Whether it took the key, which then goes to no other handler.</returns>
    bool OnKey(Key key, KeyModifiers modifiers);
}
