namespace nl.Orvek.Engine;

/// <summary>
/// A choice of one text. A click opens or closes the list; a click on one of its buttons chooses that button's text.
/// </summary>
public sealed class Dropdown(Label caption, Node list, IReadOnlyList<(Button Button, string Text)> options) : Control
{
    public Signal<int> ValueChanged { get; } = new();

    /// <summary>The index of the chosen option, or -1 for none.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, -1, options.Count - 1);
            caption.Text = value < 0 ? "" : options[value].Text;
            if (field != value)
                ValueChanged.Invoke(field = value);
        }
    } = -1;

    protected override void OnEnable()
    {
        list.SetActive(false);
        foreach (var (index, option) in options.Index())
            Listen(option.Button.Clicked, () => Choose(index));
    }

    protected override void OnClick() => list.SetActive(!list.ActiveSelf);

    private void Choose(int index)
    {
        list.SetActive(false);
        Value = index;
    }
}
