using Enums;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows what went wrong, and leads back to the screen on which it did.</summary>
public sealed class LoginErrorState : AccountState
{
    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, HandleTryAgainPressed);
        On(UIEvent.BackButtonPressed, HandleTryAgainPressed);
        On(UIEvent.MenuButtonPressed, HandleMenuPressed);
        PopupManager.SlidingDirection = Direction.West;
        Open(MenuScreen.LoginError, showsBackButton: true, onComplete);
    }

    private void HandleTryAgainPressed()
    {
        PopupManager.SlidingDirection = Direction.East;
        Owner.GoBack();
    }

    private void HandleMenuPressed()
    {
        PopupManager.SlidingDirection = Direction.West;
        Owner.GoToMainMenu();
    }
}
