/*
 * Holds fader names as compile-time constants, each with the same spelling as its identifier.
 */
namespace nl.Orvek.Vantrel.Consts;

/// <summary>The names of the mixer's faders.</summary>
public static class AudioGroups
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "MusicVolume";
    public const string SFXVolume = "SFXVolume";
    public const string AmbientVolume = "AmbientVolume";
}
