using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI.ProfileScreen;
using nl.Orvek.Vantrel.UI.StartScreenMenu;

namespace nl.Orvek.Vantrel.FlowManagement.Main;

/// <summary>The flow of the menu scene. It comes last in that scene, because it enters the first area as it is created.</summary>
public sealed class MainFlowManager : FlowManager
{
    public static new MainFlowManager? Instance => FlowManager.Instance as MainFlowManager;

    /// <summary>Where zooming out of the tower leads.</summary>
    public UISystemType TargetSystem { get; set; }

    public void GoTo(StartScreenSystem.StartScreenStates state) => GoTo(UISystemType.StartScreenSystem, state);

    public void GoTo(LevelSelectionScreenSystem.LevelSelectionScreenStates state) =>
        GoTo(UISystemType.LevelSelectionSystem, state);

    public void GoTo(RankingsScreenSystem.RankingScreenStates state) => GoTo(UISystemType.RankingsSystem, state);

    public void GoTo(RegisterScreenSystem.RegisterScreenStates state) => GoTo(UISystemType.ProfileRegisterSystem, state);

    public void GoTo(ProfileScreenSystem.ProfileScreenStates state) => GoTo(UISystemType.ProfileSystem, state);

    public void GoTo(SettingsSystem.SettingsScreenStates state) => GoTo(UISystemType.SettingsSystem, state);

    protected override UISystem? GetStartingSystem() => UISystemContainer.Get(SceneLoader.system);
}
