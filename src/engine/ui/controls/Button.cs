namespace nl.Orvek.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    protected override void OnClick() => Clicked.Invoke();
}
