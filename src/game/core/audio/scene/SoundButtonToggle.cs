using nl.Orvek.Vantrel.Preferences;

namespace nl.Orvek.Vantrel.Core;

/// <summary>The button that turns sound on and off, and shows which it is.</summary>
public sealed class SoundButtonToggle(Image imageComponent, Button button, Picture buttonOnSprite, Picture buttonOffSprite)
    : Component
{
    private bool _isToggledOn;

    public void HandleButtonClicked()
    {
        SettingsController.SoundEnabled = _isToggledOn = !_isToggledOn;
        SwitchButtonImage();
    }

    public void SwitchButtonImage() => imageComponent.Picture = _isToggledOn ? buttonOnSprite : buttonOffSprite;

    protected override void OnCreate() => ListenForLife(button.Clicked, HandleButtonClicked);

    protected override void OnEnable()
    {
        _isToggledOn = SettingsController.SoundEnabled;
        SwitchButtonImage();
    }
}
