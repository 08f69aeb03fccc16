namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The landscape under the traffic: its four pictures, blended by how dark it is and by how much snow lies.</summary>
public sealed class Ground(Backdrop backdrop) : Component
{
    private const int DayLayer = 0;
    private const int SnowyDayLayer = 1;
    private const int NightLayer = 2;
    private const int SnowyNightLayer = 3;

    private static readonly Color LowSun = Color.Hex(0xffb27a);
    private static readonly Color Moonlight = Color.Hex(0x5a6c9e);

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Night { get; set => Change(ref field, value); }

    /// <summary>From 0 on bare ground to 1 under snow.</summary>
    public float Snow { get; set => Change(ref field, value); }

    /// <summary>The colour that something white has in the present light.</summary>
    public Color Light => Color.Lerp(Sunlight, Moonlight, Night * Night);

    // The sun reddens well before the dark comes, so that twilight glows instead of greying.
    private Color Sunlight => Color.Lerp(Color.White, LowSun, Ease.OutCubic.At(backdrop.OpacityOf(NightLayer) + backdrop.OpacityOf(SnowyNightLayer)));

    public static Backdrop Stack(Picture day, Picture night, Picture snowyDay, Picture snowyNight) => new(day, snowyDay, night, snowyNight);

    private void Change(ref float part, float value)
    {
        part = value;
        var snowyNight = Night * Snow;
        backdrop.SetOpacity(SnowyDayLayer, Snow);
        // Each layer covers those below it, so this one makes up for what the last will hide of it.
        backdrop.SetOpacity(NightLayer, snowyNight < 1 ? (Night - snowyNight) / (1 - snowyNight) : 0);
        backdrop.SetOpacity(SnowyNightLayer, snowyNight);
        backdrop.SetTint(DayLayer, Sunlight);
        backdrop.SetTint(SnowyDayLayer, Sunlight);
    }
}
