namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The landscape under the traffic: its five pictures, blended by how dark it is and by how much snow lies.</summary>
public sealed class Ground(Backdrop backdrop) : Component
{
    private const int GoldenLayer = 1;
    private const int SnowyDayLayer = 2;
    private const int NightLayer = 3;
    private const int SnowyNightLayer = 4;

    // As shares of a twilight, from day to night.
    private const float FullyGolden = 0.3f;
    private const float Nightfall = 0.66f;

    private static readonly Color Moonlight = Color.Hex(0x5a6c9e);

    // A plain fade from gold to night would pass through grey; the light turns rose and violet on the way instead.
    private static readonly Color[] Afterglow =
        [Color.White, Color.White, Color.White, Color.White, Color.Hex(0xffd4f0), Color.Hex(0xff98ff), Color.Hex(0xc060ff)];

    /// <summary>For the snow and the clouds, which have no golden picture. Gold would turn their blue to grey.</summary>
    private static readonly Color[] Sunset =
        [Color.White, Color.Hex(0xffece4), Color.Hex(0xffdad8), Color.Hex(0xffc8dc), Color.Hex(0xf4b0ec), Color.Hex(0xb490f0)];

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Night { get; set => Change(ref field, value); }

    /// <summary>From 0 on bare ground to 1 under snow.</summary>
    public float Snow { get; set => Change(ref field, value); }

    /// <summary>The colour that something white has in the present light.</summary>
    public Color Light { get; private set; } = Color.White;

    /// <summary>The backdrop that a ground works on.</summary>
    public static Backdrop Stack(Picture day, Picture golden, Picture night, Picture snowyDay, Picture snowyNight) =>
        new(day, golden, snowyDay, night, snowyNight);

    private static Color ColorAt(Color[] steps, float twilight)
    {
        var place = twilight * (steps.Length - 1);
        var before = Math.Min((int)place, steps.Length - 2);
        return Color.Lerp(steps[before], steps[before + 1], place - before);
    }

    private void Change(ref float part, float value)
    {
        part = Maths.Clamp01(value);
        var twilight = Night;
        var (sunlight, dark) = (ColorAt(Sunset, twilight), Maths.Clamp01((twilight - Nightfall) / (1 - Nightfall)));
        Light = Color.Lerp(sunlight, Moonlight, dark);
        backdrop.SetTint(GoldenLayer, ColorAt(Afterglow, twilight));
        backdrop.SetTint(SnowyDayLayer, sunlight);

        var snowyDark = dark * Snow;
        backdrop.SetOpacity(GoldenLayer, twilight / FullyGolden);
        backdrop.SetOpacity(SnowyDayLayer, Snow);
        // Each layer covers those below it, so this one makes up for what the last will hide of it.
        backdrop.SetOpacity(NightLayer, snowyDark < 1 ? (dark - snowyDark) / (1 - snowyDark) : 0);
        backdrop.SetOpacity(SnowyNightLayer, snowyDark);
    }
}
