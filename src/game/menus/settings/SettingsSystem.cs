/*
 * Runs the settings pages as states of one state machine: GoTo looks up the state for an enum
 * value and sets it, and the page states reach it through their Owner. Leaving is no state here,
 * so BackToMainMenu asks the main flow for the start screen instead. Neither does anything while
 * its machine or flow manager is null.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Util.StateMachine;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.UI.ProfileScreen;

/// <summary>The settings and the pages to read behind them, as one popup over the dimmed start screen.</summary>
public sealed class SettingsSystem(MenuPopupManager popupManager, params UIState[] states)
    : PopupScreenSystem(popupManager, states)
{
    public enum SettingsScreenStates
    {
        Main = 0,
        AboutVantrel = 1,
        AboutQuendry = 2,
        TermOfServices = 3,
        PrivacyPolicy = 4,
    }

    public override UISystemType SystemType => UISystemType.SettingsSystem;
    public IState? TargetState => StateMachine?.TargetState;

    public void BackToMainMenu() => MainFlowManager.Instance?.GoTo(StartScreenStates.Main);

    public void GoTo(SettingsScreenStates state) => StateMachine?.SetState(GetState(state));
}
