namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The landscape under the traffic: its four pictures, blended by how dark it is and by how much snow lies.</summary>
public sealed class Ground(Backdrop backdrop) : Component
{
    private const int DayLayer = 0;
    private const int SnowyDayLayer = 1;
    private const int NightLayer = 2;
    private const int SnowyNightLayer = 3;

    /// <summary>A twilight moves in this many steps, as every step has the backdrop blend its pictures again.</summary>
    private const float TwilightSteps = 96;

    private static readonly Color Moonlight = Color.Hex(0x5a6c9e);

    // A plain fade from day to night would pass through grey; the daylight turns gold, rose and violet on the way instead.
    private static readonly Color[] Sunset = [Color.White, Color.Hex(0xffd49c), Color.Hex(0xffacb0), Color.Hex(0xb490f0)];

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Night { get; set => Change(ref field, value); }

    /// <summary>From 0 on bare ground to 1 under snow.</summary>
    public float Snow { get; set => Change(ref field, value); }

    /// <summary>The colour that something white has in the present light.</summary>
    public Color Light { get; private set; } = Color.White;

    /// <summary>The backdrop that a ground works on.</summary>
    public static Backdrop Stack(Picture day, Picture night, Picture snowyDay, Picture snowyNight) =>
        new(day, snowyDay, night, snowyNight);

    private static Color SunlightAt(float twilight)
    {
        var place = twilight * (Sunset.Length - 1);
        var before = Math.Min((int)place, Sunset.Length - 2);
        return Color.Lerp(Sunset[before], Sunset[before + 1], place - before);
    }

    private void Change(ref float part, float value)
    {
        part = Maths.Clamp01(value);
        var twilight = MathF.Round(Night * TwilightSteps) / TwilightSteps;
        var (sunlight, dark) = (SunlightAt(twilight), Ease.InQuad.At(twilight));
        Light = Color.Lerp(sunlight, Moonlight, dark);
        backdrop.SetTint(DayLayer, sunlight);
        backdrop.SetTint(SnowyDayLayer, sunlight);

        var snowyDark = dark * Snow;
        backdrop.SetOpacity(SnowyDayLayer, Snow);
        // Each layer covers those below it, so this one makes up for what the last will hide of it.
        backdrop.SetOpacity(NightLayer, snowyDark < 1 ? (dark - snowyDark) / (1 - snowyDark) : 0);
        backdrop.SetOpacity(SnowyNightLayer, snowyDark);
    }
}
