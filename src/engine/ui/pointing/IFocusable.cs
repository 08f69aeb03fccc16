namespace nl.Orvek.Engine;

/// <summary>A control that can have the keyboard; see <see cref="UiInput.Focus"/>.</summary>
public interface IFocusable
{
    Node Node { get; }

    void OnFocus();

    void OnBlur();

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}
