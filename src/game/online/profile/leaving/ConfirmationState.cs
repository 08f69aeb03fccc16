using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.ProfileScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Asks whether the player really means to leave their account. Declining leads back to the profile.</summary>
public abstract class ConfirmationState(MenuScreen question) : MenuState<ProfileScreenSystem>
{
    protected MenuPopupManager PopupManager => Owner.PopupManager;

    public void HandleCancelPressed()
    {
        PopupManager.SetSlidingBackward(true);
        Owner.GoTo(ProfileScreenStates.AboutMe);
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleCancelPressed);
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        PopupManager.SetSlidingBackward(false);
        PopupManager.OpenPopup(question, () =>
        {
            onComplete();
            PopupManager.SetSlidingBackward(false);
        });
    }
}
