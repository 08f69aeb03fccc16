namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>The areas of the menu.</summary>
public enum UISystemType
{
    Unset = 0,
    StartScreenSystem = 1,
    LevelSelectionSystem = 2,
    ProfileSystem = 3,
    RankingsSystem = 4,
    SettingsSystem = 5,
    ProfileRegisterSystem = 6,
}
