using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the profile, and fetches it afresh. The popup stays until the next one takes its place.</summary>
public sealed class AboutMeState(ProfilePopup profilePopup) : MenuState<ProfileScreenSystem>
{
    protected override void Enter(Action onComplete)
    {
        profilePopup.SwitchToAboutMeContent();
        Owner.PopupManager.OpenPopup(MenuScreen.ProfilePopup, () =>
        {
            onComplete();
            On(UIEvent.BackButtonPressed, Owner.GoToMainMenu);
            UIEventManager.Invoke(UIEvent.ToggleUI, true);
        });
        Owner.UpdateData();
    }

    protected override void Exit(Action onComplete) => onComplete();
}
