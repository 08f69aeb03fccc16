using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The privacy policy, read while registering.</summary>
public sealed class RegisterPrivacyPolicyState(SettingsMenuContent privacyPolicyContent, SettingsMenuContent mainContent)
    : DocumentState(privacyPolicyContent, mainContent);
