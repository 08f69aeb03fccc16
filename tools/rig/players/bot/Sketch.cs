namespace nl.Orvek.Vantrel.Testing;

/// <summary>A line that the bot thinks of drawing, in steps and bends gentle enough for any plane's path to follow.</summary>
internal sealed class Sketch(Vector2 start, Vector2 heading)
{
    private const float Step = 0.16f;
    private const float SharpestBend = 24;

    /// <summary>A point that is this near has been visited.</summary>
    private const float Near = 0.3f;

    /// <summary>The steps of a whole circle: a point that takes this many extra lies inside the turn.</summary>
    private const int StepsToGiveUp = (int)(360 / SharpestBend);

    private static readonly Vector2 Bend = Maths.FromHeading(SharpestBend);

    public List<Vector2> Points { get; private init; } = [start];
    public Vector2 Heading { get; private set; } = heading;
    public Vector2 End => Points[^1];

    /// <summary>Whether the line has come out of its last bend. A path lags behind the pointer, and turns late.</summary>
    public bool IsSteady => Points is [.., var from, var to, _, _] && Maths.Angle(to - from, Heading) <= SharpestBend;

    public Sketch Copy() => new(End, Heading) { Points = [.. Points] };

    public Sketch Straight(float length)
    {
        for (var drawn = 0f; drawn < length; drawn += Step)
            Points.Add(End + Heading * Step);
        return this;
    }

    /// <returns>Whether the line got there.</returns>
    public bool Visit(Vector2 point) => HeadFor(point, until: () => Vector2.Distance(End, point) < Near);

    /// <returns>Whether the condition was met on the way.</returns>
    public bool HeadFor(Vector2 point, Func<bool> until)
    {
        for (var steps = Vector2.Distance(End, point) / Step + StepsToGiveUp; steps > 0; steps--)
        {
            if (until())
                return true;
            Heading = TurnedTowards(Vector2.Normalize(point - End));
            Points.Add(End + Heading * Step);
        }
        return false;
    }

    private Vector2 TurnedTowards(Vector2 wanted)
    {
        if (Vector2.Dot(Heading, wanted) >= Bend.X)
            return wanted;
        var left = new Vector2(-Heading.Y, Heading.X);
        return Heading * Bend.X + left * MathF.CopySign(Bend.Y, Maths.Cross(Heading, wanted));
    }
}
