/*
 * Works out the accept button afresh from both ticks at every toggle, and once on enabling so that
 * it is right before the first one; a single tick leaves it off.
 */
namespace nl.Orvek.Vantrel.Online;

/// <summary>Lets the player go on only with both documents ticked.</summary>
public sealed class AcceptTOSHandler(
    TogglableTermAgreement privacyPolicy, TogglableTermAgreement termsOfServices, Button acceptButton) : Component
{
    public void CheckIsEnabled() => acceptButton.Interactable = privacyPolicy.IsToggledOn && termsOfServices.IsToggledOn;

    protected override void OnEnable()
    {
        Listen(privacyPolicy.OnToggle, CheckIsEnabled);
        Listen(termsOfServices.OnToggle, CheckIsEnabled);
        CheckIsEnabled();
    }
}
