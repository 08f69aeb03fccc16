using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A text on a wheel of choices.</summary>
public sealed class ScrollEntity(Label txtComponent, SoundEffect activeCue, Color selectedColor, Color notSelectedColor)
    : WheelEntry(txtComponent, activeCue, _scaleMultiplier)
{
    private const float _scaleMultiplier = 1.1f;

    /// <summary>The choice as it is shown, also where it is a gender.</summary>
    public string EducationLevel => TxtComponent.Text;

    public void Init(string text)
    {
        TxtComponent.Text = text;
        Paint(isSelected: false);
    }

    protected override void Paint(bool isSelected) => TxtComponent.Color = isSelected ? selectedColor : notSelectedColor;
}
