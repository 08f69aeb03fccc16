using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Borrows a page of the settings popup, for a player who wants to read what they are asked to accept.</summary>
/// <param name="content">The page to read.</param>
/// <param name="mainContent">The page that the settings leave showing. They bring it back themselves.</param>
public abstract class DocumentState(SettingsMenuContent content, SettingsMenuContent mainContent) : AccountState
{
    protected override void Enter(Action onComplete)
    {
        mainContent.MainGroup.Node.SetActive(false);
        mainContent.BottomGroup.Node.SetActive(false);
        On(UIEvent.BackButtonPressed, HandleBackPressed);
        content.Toggle(open: true, () => Arrive(onComplete));
    }

    protected override void Exit(Action onComplete) => content.Toggle(open: false, onComplete);

    private void HandleBackPressed() => GoBackTo(RegisterScreenStates.PrivacyToS);
}
