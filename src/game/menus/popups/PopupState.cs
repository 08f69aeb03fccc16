using Enums;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A screen that is one popup. As it leaves, it takes the back button along and, by default, the popup.</summary>
public abstract class PopupState<TSystem> : MenuState<TSystem> where TSystem : PopupScreenSystem
{
    protected MenuPopupManager PopupManager => Owner.PopupManager;

    /// <summary>Leaves it to the next screen to close the popup, or to the area, which drops it downwards.</summary>
    protected virtual bool LeavesPopupOpen => false;

    protected static void ToggleUI(bool show) => UIEventManager.Invoke(UIEvent.ToggleUI, show);

    protected override void Exit(Action onComplete)
    {
        ToggleUI(false);
        if (LeavesPopupOpen)
            onComplete();
        else
            PopupManager.ClosePopup(onComplete);
    }

    /// <summary>Shows a popup once the open one has gone. What follows slides forward, unless the player goes back.</summary>
    protected void Open(MenuScreen screen, bool showsBackButton, Action onComplete)
    {
        ToggleUI(false);
        PopupManager.ClosePopup(() =>
        {
            ToggleUI(showsBackButton);
            PopupManager.OpenPopup(screen, () => Arrive(onComplete));
        });
    }

    protected void Arrive(Action onComplete)
    {
        PopupManager.SetSlidingBackward(false);
        onComplete();
    }
}
