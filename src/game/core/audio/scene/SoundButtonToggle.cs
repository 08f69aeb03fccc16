using nl.Orvek.Vantrel.Preferences;

namespace nl.Orvek.Vantrel.Core;

/// <summary>The button that turns sound on and off, and shows which it is on each of its pictures.</summary>
public sealed class SoundButtonToggle(Button button, params SoundButtonToggle.Face[] faces) : Component
{
    private bool _isToggledOn;

    public SoundButtonToggle(Image imageComponent, Button button, Picture buttonOnSprite, Picture buttonOffSprite)
        : this(button, new Face(imageComponent, buttonOnSprite, buttonOffSprite)) { }

    public void HandleButtonClicked()
    {
        SettingsController.SoundEnabled = _isToggledOn = !_isToggledOn;
        SwitchButtonImage();
    }

    public void SwitchButtonImage()
    {
        foreach (var face in faces)
            face.Image.Picture = _isToggledOn ? face.On : face.Off;
    }

    protected override void OnCreate() => ListenForLife(button.Clicked, HandleButtonClicked);

    protected override void OnEnable()
    {
        _isToggledOn = SettingsController.SoundEnabled;
        SwitchButtonImage();
    }

    /// <summary>A picture that changes with the sound: an icon, or a switch.</summary>
    public sealed record Face(Image Image, Picture On, Picture Off);
}
