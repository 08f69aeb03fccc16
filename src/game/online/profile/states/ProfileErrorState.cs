using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Says that a call failed, and leads back to the screen that made it or out to the menu.</summary>
public sealed class ProfileErrorState : MenuState<ProfileScreenSystem>
{
    private MenuPopupManager PopupManager => Owner.PopupManager;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, TryAgain);
        On(UIEvent.BackButtonPressed, TryAgain);
        On(UIEvent.MenuButtonPressed, GoToMenu);
        PopupManager.SetSlidingBackward(false);
        ClearScreen(() =>
        {
            UIEventManager.Invoke(UIEvent.ToggleUI, true);
            PopupManager.OpenPopup(MenuScreen.LoginError, onComplete);
        });
    }

    protected override void Exit(Action onComplete) => ClearScreen(() =>
    {
        PopupManager.SetSlidingBackward(true);
        onComplete();
    });

    private void ClearScreen(Action onComplete)
    {
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        PopupManager.ClosePopup(onComplete);
    }

    private void TryAgain()
    {
        PopupManager.SetSlidingBackward(true);
        Owner.GoBack();
    }

    private void GoToMenu()
    {
        PopupManager.SetSlidingBackward(false);
        Owner.GoToMainMenu();
    }
}
