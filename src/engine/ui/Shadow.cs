namespace nl.Orvek.Engine;

/// <summary>The soft shadow under a plain <see cref="Image"/>: its colour, how wide it blurs and how far it falls.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);
