/*
 * Stands between the address step and the naming step of registering. Confirming goes on to the
 * name, while the two document buttons lead to reading states whose back button returns here.
 */
using Enums;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Registration's second screen: the player reads the privacy and service terms and accepts them.</summary>
public sealed class PrivacyToSState(TogglableTermAgreement toggle1, TogglableTermAgreement toggle2) : AccountState
{
    /// <summary>
    /// Not called on entering: coming back from a document enters this state again, and a tick the
    /// player had already set should still be there.
    /// </summary>
    public override void ResetField()
    {
        toggle1.ResetToggle();
        toggle2.ResetToggle();
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.PrivacyPolicyPressed, HandlePrivacyPolicyPressed);
        On(UIEvent.TOSPressed, HandleTOSPressed);
        On(UIEvent.ConfirmButtonPressed, HandleConfirmPressed);
        Open(MenuScreen.PrivacyTOSAgreement, showsBackButton: false, onComplete);
    }

    private void HandlePrivacyPolicyPressed() => Owner.GoTo(RegisterScreenStates.ReadPrivacyPolicy);

    private void HandleTOSPressed() => Owner.GoTo(RegisterScreenStates.ReadToS);

    private void HandleConfirmPressed() => Owner.GoTo(RegisterScreenStates.RegisterName);
}
