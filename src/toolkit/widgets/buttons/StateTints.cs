namespace nl.Orvek.UI.Input;

/// <summary>What the colour of a <see cref="HoldableButton"/> is multiplied by in each of its states.</summary>
public sealed record StateTints
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.Hex(0xf5f5f5);
    public Color Pressed { get; init; } = Color.Hex(0xc8c8c8);
    public Color Selected { get; init; } = Color.Hex(0xf5f5f5);
    public Color Disabled { get; init; } = Color.Hex(0xc8c8c8, alpha: 128 / 255f);
    public float Multiplier { get; init; } = 1;
    public float FadeSeconds { get; init; } = 0.1f;
}
