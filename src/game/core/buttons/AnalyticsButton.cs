using nl.Orvek.Vantrel.Analytics;

namespace nl.Orvek.Vantrel.FlowManagement.Navigation;

/// <summary>Records a click under a name such as MENU_PRESSED_START, and does nothing else.</summary>
public sealed class AnalyticsButton(AnalyticsButton.OriginType origin, AnalyticsButton.TriggerType trigger, string eventName)
    : AbstractButton
{
    public enum OriginType
    {
        MENU,
        PROFILE,
        SETTINGS,
        LEADERBOARD,
        LEVEL_SELECTION,
        LOGIN,
        REGISTRATION,
        GAME,
    }

    public enum TriggerType
    {
        PRESSED,
    }

    protected override void Action() => AnalyticsCenter.LogEvent($"{origin}_{trigger}_{eventName}");
}
