using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A day, a month or a year on its wheel.</summary>
public sealed class AgeEntity(Label txtComponent, SoundEffect activeCue) : WheelEntry(txtComponent, activeCue, _scaleMultiplier)
{
    private const float _scaleMultiplier = 1.1f;

    public int AgeValue { get; private set; }

    public void Init(int value) => (AgeValue, TxtComponent.Text) = (value, $"{value}");
}
