using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.FlowManagement.Navigation;

/// <summary>Raises a UI event whose listener would act twice on a double click.</summary>
public sealed class DebouncedEventButton(UIEvent eventOnClick) : AbstractButton
{
    protected override void Action() => UIEventManager.Invoke(eventOnClick);
}
