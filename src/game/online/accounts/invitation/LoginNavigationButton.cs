using System.Globalization;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.Analytics.EventName;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.FlowManagement.Navigation;

/// <summary>Leads to the profile or the rankings, but asks a guest to log in first.</summary>
public sealed class LoginNavigationButton(UISystemType system, Enum state) : NavigationButton(system, state)
{
    private static readonly PerRun<UISystemType> Selected = new();

    /// <summary>Where the last of these buttons to be pressed leads.</summary>
    public static UISystemType selectedType => Selected.Value;

    private bool NeedsAccount =>
        System is UISystemType.ProfileSystem or UISystemType.RankingsSystem
        && Convert.ToInt32(State, CultureInfo.InvariantCulture) == 0;

    public static void LogEvent() => AnalyticsCenter.LogEvent(AccountPopEvents.LOGIN_CONFIRMATION_POPUP, logUserStatus: false);

    protected override void Action()
    {
        Selected.Value = System;
        if (!NeedsAccount || CurrentUser.Exists)
        {
            base.Action();
            return;
        }

        MainFlowManager.Instance?.GoTo(RegisterScreenStates.ConfirmLogin);
        LogEvent();
    }
}
