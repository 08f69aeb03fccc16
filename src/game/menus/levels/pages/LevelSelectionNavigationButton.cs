using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Menus.LevelSelectionScreenSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Opens the details of the level whose page it is on.</summary>
public sealed class LevelSelectionNavigationButton(LevelSelectPage page) : AbstractButton
{
    protected override void Action()
    {
        UIEventManager.Invoke(UIEvent.LevelPressed, page.PageID);
        MainFlowManager.Instance?.GoTo(LevelSelectionScreenStates.Selected);
    }
}
