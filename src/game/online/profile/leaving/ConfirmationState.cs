using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.ProfileScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Asks whether the player really means to leave their account. Declining leads back to the profile.</summary>
public abstract class ConfirmationState(MenuScreen question) : PopupState<ProfileScreenSystem>
{
    public void HandleCancelPressed()
    {
        PopupManager.SetSlidingBackward(true);
        Owner.GoTo(ProfileScreenStates.AboutMe);
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleCancelPressed);
        PopupManager.SetSlidingBackward(false);
        Open(question, showsBackButton: false, onComplete);
    }
}
