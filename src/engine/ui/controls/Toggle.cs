namespace nl.Orvek.Engine;

/// <summary>A control that is on or off. Its mark is active while it is on.</summary>
public sealed class Toggle(Node mark) : Control
{
    public Signal<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            mark.SetActive(value);
            ValueChanged.Invoke(value);
        }
    }

    protected override void OnCreate() => mark.SetActive(IsOn);

    protected override void OnClick() => IsOn = !IsOn;
}
