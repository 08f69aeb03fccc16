using Enums;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>An area of the menu whose screens are popups over the dimmed start screen. The last of them drops away.</summary>
public abstract class PopupScreenSystem(MenuPopupManager popupManager, IReadOnlyList<UIState> states) : UISystem(states)
{
    public MenuPopupManager PopupManager { get; } = popupManager;

    protected override void Enter(Action onComplete)
    {
        UIEventManager.Invoke(UIEvent.ShowDim);
        onComplete();
    }

    protected override void Exit(Action onComplete)
    {
        HideFrame();
        PopupManager.SlidingDirection = Direction.South;
        PopupManager.ClosePopup(onComplete);
    }

    /// <summary>Takes the corner buttons and the dim away.</summary>
    protected static void HideFrame()
    {
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        UIEventManager.Invoke(UIEvent.HideDim);
    }
}
