namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The one look of the interface. Lengths are logical pixels on a grid of 8; every text colour has a contrast of 4.5:1.
/// </summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Gap = 24;
    public const float LargeGap = 40;

    /// <summary>Between the edge of the screen and what stands near it.</summary>
    public const float Margin = 32;

    public const float ButtonHeight = 88;
    public const float FieldHeight = 88;
    public const float IconSize = 40;

    /// <summary>A corner radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10_000;

    public const float FadeSeconds = 0.25f;
    public const float SlideSeconds = 0.4f;

    public static readonly Color Navy = Color.Hex(0x14304f);
    public static readonly Color Slate = Color.Hex(0x526780);
    public static readonly Color Orange = Color.Hex(0xeb891a);
    public static readonly Color Sky = Color.Hex(0x2f9bd8);

    /// <summary>The sky blue that is dark enough to carry white text, or to be text itself.</summary>
    public static readonly Color DeepSky = Color.Hex(0x1474b4);

    public static readonly Color PaleSky = Color.Hex(0xe1f0fb);
    public static readonly Color Mist = Color.Hex(0xf1f6fa);
    public static readonly Color Hairline = Color.Hex(0xc9d7e4);
    public static readonly Color Good = Color.Hex(0x1b7d45);
    public static readonly Color Bad = Color.Hex(0xc62f2a);
    public static readonly Color Dim = Color.Hex(0x0a1b30, 0.6f);

    /// <summary>A lighter dim, for what lies over a level in play or over any screen, which must still show through.</summary>
    public static readonly Color Scrim = Dim.WithAlpha(0.45f);

    public static readonly Shadow CardShadow = new(Color.Hex(0x061427, 0.34f), Blur: 32, Drop: 12);
    public static readonly Shadow SmallShadow = new(Color.Hex(0x061427, 0.3f), Blur: 10, Drop: 4);

    /// <summary>A popup or a page.</summary>
    public static readonly PanelStyle Card = new(Color.White, Radius: 40, Padding: new Edges(56, 48), Gap, CardShadow);

    /// <summary>A card with more room between its parts.</summary>
    public static readonly PanelStyle Notice = Card with { Gap = Margin };

    /// <summary>A small card that floats over the scenery.</summary>
    public static readonly PanelStyle Chip = new(Color.White, Radius: 24, Padding: new Edges(24, 16), SmallGap, SmallShadow);

    /// <summary>A quiet area inside a card.</summary>
    public static readonly PanelStyle Tile = new(Mist, Radius: 24, Padding: 24, SmallGap);

    public static readonly TypeStyle Title = new(56, FontWeight.Bold, Navy);
    public static readonly TypeStyle Heading = new(38, FontWeight.Bold, Navy);
    public static readonly TypeStyle Strong = new(32, FontWeight.SemiBold, Navy);
    public static readonly TypeStyle Body = new(30, FontWeight.Regular, Navy);
    public static readonly TypeStyle Caption = new(26, FontWeight.SemiBold, Slate);
    public static readonly TypeStyle ButtonCaption = new(32, FontWeight.Bold, Navy);

    /// <summary>The main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Face: Orange, Ink: Navy, Lip: Color.Hex(0xb9650a));

    public static readonly ButtonStyle Secondary = new(Face: DeepSky, Ink: Color.White, Lip: Color.Hex(0x0d5585));

    /// <summary>A lesser action on a card.</summary>
    public static readonly ButtonStyle Quiet = new(Face: PaleSky, Ink: Navy, Lip: Color.Hex(0xb5d3ea));

    /// <summary>A button that floats over the scenery.</summary>
    public static readonly ButtonStyle Floating = new(Face: Color.White, Ink: Navy, Lip: Hairline, SmallShadow);

    public static readonly ButtonStyle Danger = new(Face: Bad, Ink: Color.White, Lip: Color.Hex(0x8f1f1c));
    public static readonly ButtonStyle Link = new(Face: PaleSky.WithAlpha(0), Ink: DeepSky, Lip: Color.Clear);
    public static readonly ButtonStyle Disabled = new(Face: Color.Hex(0xe3eaf1), Ink: Slate, Lip: Hairline);
}
