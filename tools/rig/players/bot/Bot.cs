using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>
/// Plays a level as a person could. It looks at the sky, picks the plane that can wait least, and draws it the best route that
/// it can think of. It knows nothing of what the level has in store, and acts only through the pointer.
/// </summary>
public sealed class Bot(TestGame game, Skill skill) : IPlayer
{
    private const float GlanceSeconds = 0.25f;
    private const float FollowThrough = 0.5f;

    /// <summary>A plane without a goal is as pressing as a danger this many seconds off.</summary>
    private const float AimlessUrgency = 5;

    /// <summary>With this little left on its countdown, a departure goes whatever is in its way.</summary>
    private const int LastCallSeconds = 2;

    /// <summary>How long a departure needs a clear way ahead, before it can have turned aside.</summary>
    private const float ClimbSeconds = 7;

    /// <summary>Less than this is not worth a gesture, or a search for a detour.</summary>
    private const float WorthwhileGain = 4;

    private readonly Hand _hand = new(game, skill);
    private readonly Radar _radar = new(game.Planes);
    private readonly RouteFinder _routes = new(game.Find<LaneManager>());
    private readonly Judge _judge = new(skill, AirportLayout.Load().Residential);

    public void Act()
    {
        if (MostPressing() is not { } plane)
            game.Advance(GlanceSeconds);
        else if (_hand.Reach(plane))
            Direct(plane);
    }

    /// <summary>A landing is drawn on down the runway, to be sure that it takes.</summary>
    private static IEnumerable<Vector2> Stroke(Route route) => route is { Lands: true, Points: [.., var before, var last] }
        ? [.. route.Points, last + (last - before).Normalized() * FollowThrough]
        : route.Points;

    private void Direct(Plane plane)
    {
        var isWaiting = _radar.Waiting.Contains(plane);
        _hand.Press();

        // The side that a departure is bound for shows only once it is pressed, and takes a moment to notice.
        if (isWaiting)
            game.Advance(skill.ReactionSeconds);
        _radar.NoteDrawing(plane);
        _hand.Trace(Stroke(BestPlan(plane, _radar.Traffic())?.Route ?? Route.StraightOn));
    }

    private Plane? MostPressing()
    {
        var traffic = _radar.Traffic();
        var flying =
            from flight in traffic
            let danger = _judge.SecondsToDanger(flight, traffic)
            where Hand.CanGrab(flight.Plane) && (danger is not null || !flight.EndsWell)
            let urgency = MathF.Min(danger ?? float.MaxValue, flight.EndsWell ? float.MaxValue : AimlessUrgency)
            select new Concern(flight.Plane, urgency, () => GainOfRedrawing(flight, traffic));
        var waiting = _radar.Waiting.Select(plane =>
            new Concern(plane, plane.CountDown.GetTimeLeft(), () => MayTakeOff(plane, traffic) ? WorthwhileGain : 0));

        // Two planes in danger are equally pressing; the one with the better way out gives way.
        return flying.Concat(waiting)
            .GroupBy(concern => concern.Seconds)
            .OrderBy(equals => equals.Key)
            .Select(equals => equals.Select(concern => (concern.Plane, Gain: concern.Gain())).MaxBy(option => option.Gain))
            .FirstOrDefault(option => option.Gain >= WorthwhileGain).Plane;
    }

    private float GainOfRedrawing(Forecast flight, List<Forecast> traffic) =>
        BestPlan(flight.Plane, traffic) is { } plan ? _judge.Cost(flight, traffic) - plan.Cost : 0;

    private bool MayTakeOff(Plane plane, List<Forecast> traffic) =>
        plane.CountDown.GetTimeLeft() <= LastCallSeconds
        || _judge.SecondsToDanger(new Forecast(plane, Route.StraightOn, hurries: false), traffic) is null or > ClimbSeconds;

    private Plan? BestPlan(Plane plane, List<Forecast> traffic)
    {
        var direct = Cheapest(_routes.Direct(plane));
        return direct is { Flight.EndsWell: true } && _judge.Trouble(direct.Flight, traffic) < WorthwhileGain
            ? direct
            : Cheapest(_routes.Direct(plane).Concat(_routes.Detours(plane)));

        Plan? Cheapest(IEnumerable<Route> routes) =>
            (from route in routes
             let flight = new Forecast(plane, route, hurries: plane.IsInTheAir)
             select new Plan(route, flight, _judge.Cost(flight, traffic))).MinBy(plan => plan.Cost);
    }

    private sealed record Plan(Route Route, Forecast Flight, float Cost);

    /// <summary>A plane that needs attention within some seconds. What that would gain is costly to work out.</summary>
    private sealed record Concern(Plane Plane, float Seconds, Func<float> Gain);
}
