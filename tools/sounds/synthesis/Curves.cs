namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>The envelopes and modulations that recipes are made of.</summary>
public static class Curves
{
    /// <summary>Eases from point to point, and holds the first and last values outside them.</summary>
    public static Curve Through(params (double Seconds, double Value)[] points) => seconds =>
    {
        var next = 0;
        while (next < points.Length && points[next].Seconds <= seconds)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;

        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Ease((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
    };

    /// <summary>Rises from silence to 1 at <paramref name="peak"/> and is silent again at <paramref name="end"/>.</summary>
    public static Curve Swell(double peak, double end) => Through((0, 0), (peak, 1), (end, 0));

    /// <summary>Holds 1 between a fade in and a fade out that is over at <paramref name="end"/>.</summary>
    public static Curve Gate(double attack, double release, double end) =>
        seconds => Ease(seconds / attack) * Ease((end - seconds) / release);

    /// <summary>Rises, then falls to 1/e in every <paramref name="decay"/> seconds.</summary>
    public static Curve Strike(double attack, double decay) => seconds => Ease(seconds / attack) * Math.Exp(-seconds / decay);

    /// <summary>Swings round 1 by <paramref name="depth"/>: a vibrato on a pitch, a tremolo on a gain.</summary>
    public static Curve Wobble(double hertz, double depth) => seconds => 1 + depth * Math.Sin(Math.Tau * hertz * seconds);

    /// <summary>Wanders between two values and ends where it began, so that a loop can use it.</summary>
    public static Curve Drift(Random random, double period, int turns, double low, double high)
    {
        var values = Enumerable.Range(0, turns).Select(_ => random.Between(low, high)).ToArray();
        return seconds =>
        {
            var position = seconds / period * turns;
            var turn = (int)position;
            return double.Lerp(values[turn % turns], values[(turn + 1) % turns], Ease(position - turn));
        };
    }

    private static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
