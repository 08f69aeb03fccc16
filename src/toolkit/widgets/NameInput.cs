namespace nl.Orvek.UI.Input;

/// <summary>A panel for entering a name. It shows the message of its state, and can be submitted only in the first.</summary>
[Obsolete("Build the panel from a text field and a button.")]
public sealed class NameInput(Button btn_Submit, params Node[] tf_Messages) : Component
{
    public int State
    {
        get;
        set
        {
            field = value;
            foreach (var (position, message) in tf_Messages.Index())
                message.SetActive(position == value);
            btn_Submit.Interactable = value == 0;
        }
    }
}
