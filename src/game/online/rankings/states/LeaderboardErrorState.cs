using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.ProfileScreen;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Says that a call has failed, and offers to load the ranking again or to leave.</summary>
public sealed class LeaderboardErrorState : MenuState<RankingsScreenSystem>
{
    private MenuPopupManager PopupManager => Owner.PopupManager;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, TryAgain);
        On(UIEvent.MenuButtonPressed, GoToMenu);
        PopupManager.OpenPopup(MenuScreen.LoginError, () =>
        {
            PopupManager.SetSlidingBackward(false);
            onComplete();
        });
    }

    protected override void Exit(Action onComplete) => PopupManager.ClosePopup(() =>
    {
        PopupManager.SetSlidingBackward(true);
        onComplete();
    });

    private void TryAgain()
    {
        PopupManager.SetSlidingBackward(true);
        Owner.LeaderBoardPopup.Reload();
        Owner.GoBack();
    }

    private void GoToMenu()
    {
        PopupManager.SetSlidingBackward(false);
        Owner.BackToMainMenu();
    }
}
