/*
 * Keeps the name, code and flag image of one country together as a wheel entry. Init stores the
 * name and code and paints the entry as not selected; SetActive and SetInactive then announce each
 * change of selection through their own signal. Only the image's colour is set here, not its
 * picture.
 */
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A country on the wheel, with its flag.</summary>
public sealed class CountryDropdownEntity(
    Label txtComponent, Image imgComponent, SoundEffect activeScrollCue, Color selectedColor, Color notSelectedColor)
    : WheelEntry(txtComponent, activeScrollCue, _scaleMultiplier)
{
    private const float _scaleMultiplier = 1.15f;

    public string ISOCode { get; private set; } = "";
    public string CountryName => TxtComponent.Text;
    public Image IMGComponent { get; } = imgComponent;

    public Signal ActiveEvent { get; } = new();
    public Signal UnActiveEvent { get; } = new();

    public void Init(string name, string code)
    {
        (TxtComponent.Text, ISOCode) = (name, code);
        Paint(isSelected: false);
    }

    public override void SetActive()
    {
        // Listeners hear of the selection before the base class does its part.
        ActiveEvent.Invoke();
        base.SetActive();
    }

    public override void SetInactive()
    {
        UnActiveEvent.Invoke();
        base.SetInactive();
    }

    protected override void Paint(bool isSelected) => IMGComponent.Color = isSelected ? selectedColor : notSelectedColor;
}
