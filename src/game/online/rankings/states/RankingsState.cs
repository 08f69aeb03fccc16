using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.ProfileScreen;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A popup of the rankings that comes and goes together with the back button.</summary>
public abstract class RankingsState(MenuScreen popup) : MenuState<RankingsScreenSystem>
{
    protected MenuPopupManager PopupManager => Owner.PopupManager;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, () => Owner.WhenAtRest(GoBack));
        UIEventManager.Invoke(UIEvent.ToggleUI, true);
        PopupManager.OpenPopup(popup, () =>
        {
            onComplete();
            PopupManager.SetSlidingBackward(false);
        });
    }

    protected override void Exit(Action onComplete)
    {
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        PopupManager.ClosePopup(onComplete);
    }

    protected abstract void GoBack();
}
