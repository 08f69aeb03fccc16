using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Main;

namespace nl.Orvek.Vantrel.FlowManagement.Navigation;

/// <summary>Goes to a screen of the menu.</summary>
/// <param name="system">The area.</param>
/// <param name="state">A value of that area's own enumeration of screens.</param>
public class NavigationButton(UISystemType system, Enum state) : AbstractButton
{
    public UISystemType System { get; } = system;
    public string StateName => nameof(state);

    /// <summary>Whether a click is recorded, as <see cref="EventName"/>.</summary>
    public bool Analytics { get; init; }

    public bool LogUserStatus { get; init; } = true;
    public string EventName { get; init; } = "";

    protected Enum State { get; } = state;

    protected override void Action()
    {
        if (Analytics && !string.IsNullOrWhiteSpace(EventName))
            AnalyticsCenter.LogEvent(EventName, logUserStatus: LogUserStatus);
        if (System == UISystemType.Unset)
            DebugExtended.LogError(DebugExtended.TYPE.ERROR, "UNSET NAVIGATION WONT HAPPEN");
        else if (Enum.IsDefined(System))
            MainFlowManager.Instance?.GoTo(System, State);
    }
}
