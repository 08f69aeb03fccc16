namespace nl.Orvek.Engine;

/// <summary>How a sound fades between the nearest and the farthest distance of its <see cref="SoundSpace"/>.</summary>
public enum SoundRolloff
{
    Logarithmic,
    Linear,
    Custom,
}
