using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>Shows which field has the keyboard, unless that would hide that the field is in error.</summary>
internal sealed class FocusRing(LoginInputField input, Image ring) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => ring.Enabled = input.InputField.HasFocus && !input.IsErrorColored;
}
