using Enums;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The second step of registering: the privacy policy and the terms of service, to read and to accept.</summary>
public sealed class PrivacyToSState(TogglableTermAgreement toggle1, TogglableTermAgreement toggle2) : AccountState
{
    public override void ResetField()
    {
        toggle1.ResetToggle();
        toggle2.ResetToggle();
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.PrivacyPolicyPressed, () => Owner.GoTo(RegisterScreenStates.ReadPrivacyPolicy));
        On(UIEvent.TOSPressed, () => Owner.GoTo(RegisterScreenStates.ReadToS));
        On(UIEvent.ConfirmButtonPressed, () => Owner.GoTo(RegisterScreenStates.RegisterName));
        Open(MenuScreen.PrivacyTOSAgreement, showsBackButton: false, onComplete);
    }
}
