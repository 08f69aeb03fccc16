/*
 * Lays out the clock display and hands its moving parts to a DayTimeVisual, which drives them from
 * the Clock. The label starts empty and the dial unturned. The frame is a sibling of the dial, not
 * its child, so that it stays still when the dial turns.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The clock display: a dial and the time on a pill, with landing or take-off signs streaming below it during a peak.
/// </summary>
internal static class ClockView
{
    private const float Width = 232;
    private const float DialScale = 0.75f;
    private const float DialInset = Theme.ButtonHeight / 2;
    private const float StreamLength = 150;
    private const float StreamDrop = 28;
    private const float StreamSeconds = 1.8f;

    /// <summary>
    /// Both streams start 150 / 2 = 75 left of the middle, and a sign travels 150 in its lifetime,
    /// so it vanishes 75 to the right.
    /// </summary>
    public static DayTimeVisual Build(Clock clock)
    {
        var dial = new Illustration("hud/clock-dial", DialScale);
        var time = new Heading("", width: Width - Theme.ButtonHeight - Theme.SmallGap);
        var inbound = Stream("airport/sign-landing");
        var outbound = Stream("airport/sign-take-off");
        // The with expression copies the style, so the shared Chip keeps its own radius.
        var face = (Theme.Chip with { Radius = Theme.Round }).CreateFace();
        return new Node("Clock display")
        {
            face,
            new Node("Inbound peak") { inbound }.Anchored(Anchor.Bottom, -StreamLength / 2, -StreamDrop),
            new Node("Outbound peak") { outbound }.Anchored(Anchor.Bottom, -StreamLength / 2, -StreamDrop),
            new Node("Dial") { dial, new Illustration("hud/clock-frame", DialScale) }.Anchored(Anchor.Left, DialInset),
            time.Anchored(Anchor.Right, -2 * Theme.SmallGap),
        }.Sized(Width, Theme.ButtonHeight).Attach(new DayTimeVisual(clock)
        {
            Text = time.Label,
            RotationTransform = dial,
            InboundParticleSystem = inbound,
            OutboundParticleSystem = outbound,
        });
    }

    /// <summary>
    /// Speed is 150 / 1.8, about 83 a second. At 1.75 signs a second, about three are out at once,
    /// some 48 apart.
    /// </summary>
    private static Particles Stream(string sign) => new(Assets.Picture(sign))
    {
        Rate = 1.75f,
        Velocity = new Vector2(StreamLength / StreamSeconds, 0),
        Lifetime = StreamSeconds,
        Size = Theme.IconSize,
    };
}
