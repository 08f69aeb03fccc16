/*
 * Opens the error popup and ties its buttons to the two ways out. Confirm, and back if it is
 * shown, return to the previous screen; menu leaves the area. The slide direction is set before
 * each move, so that the popups slide the matching way.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the <see cref="LoginErrorPopup"/>, and leads back to the screen whose call failed or out to the menu.</summary>
public abstract class ErrorState<TSystem, TStates>(bool showsBackButton) : PopupState<TSystem>
    where TSystem : OnlineScreenSystem<TStates>
    where TStates : struct, Enum
{
    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, HandleTryAgainPressed);
        On(UIEvent.MenuButtonPressed, HandleMenuPressed);
        if (showsBackButton)
            On(UIEvent.BackButtonPressed, HandleTryAgainPressed);
        PopupManager.SetSlidingBackward(false);
        Open(MenuScreen.LoginError, showsBackButton, onComplete);
    }

    /// <summary>
    /// Does not repeat the failed call: the player returns to the screen and starts it again there.
    /// An override also changes the back button, which shares this handler.
    /// </summary>
    protected virtual void HandleTryAgainPressed()
    {
        PopupManager.SetSlidingBackward(true);
        Owner.GoBack();
    }

    private void HandleMenuPressed()
    {
        PopupManager.SetSlidingBackward(false);
        Owner.GoToMainMenu();
    }
}
