/*
 * Sends its current UI event through UIEventManager on a click or on a call of InvokeLinkedEvent,
 * without the time-out that AbstractButton keeps.
 */
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Raises a UI event at every click of a button.</summary>
public sealed class GenericUIEventButton(Button? button, UIEvent eventOnClick) : Component
{
    private readonly Button? _button = button;
    private UIEvent _eventOnClick = eventOnClick;

    public void SwitchEvent(UIEvent newEvent) => _eventOnClick = newEvent;

    public void InvokeLinkedEvent() => HandleButtonClicked();

    protected override void OnEnable()
    {
        // Without a button, InvokeLinkedEvent is the only trigger.
        if (_button is not null)
            Listen(_button.Clicked, HandleButtonClicked);
    }

    private void HandleButtonClicked() => UIEventManager.Invoke(_eventOnClick);
}
