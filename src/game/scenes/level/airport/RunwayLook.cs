/*
 * Fixes the signals' colours and drawing order, and lets a decal follow a condition.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The colours of the runways' signals, and what is drawn over what.</summary>
internal static class RunwayLook
{
    /// <summary>
    /// The lowest of these, yet above the ground at -20 and the world lights at -15.
    /// </summary>
    public const int VeilOrder = -10;
    public const int OutlineOrder = -9;
    public const int HighlightOrder = -8;
    public const int LightsOrder = -7;
    public const int SignOrder = 1;
    public const int FlagOrder = 15;

    public static readonly Color Arrivals = Color.Hex(0x38aeff);
    public static readonly Color Departures = Color.Hex(0xffab3d);
    public static readonly Color LinedUp = Color.Hex(0x5dff9a);
    public static readonly Color Askew = Color.Hex(0xff4438);

    /// <summary>
    /// Takes a function, since the state changes after the mark is built.
    /// </summary>
    public static Decal ShownWhile(this Decal mark, Func<bool> applies) => mark.With(new RunwayMark(mark.Sprite, applies));
}
