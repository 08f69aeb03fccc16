namespace nl.Orvek.UI.Input;

/// <summary>Lets another component hear when the pointer comes over this node and when it leaves.</summary>
internal sealed class HoverRelay : Component, IHoverHandler
{
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();

    void IHoverHandler.OnPointerEnter() => Entered.Invoke();

    void IHoverHandler.OnPointerExit() => Exited.Invoke();
}
