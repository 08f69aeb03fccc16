using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>Weighs a flight against the others and the houses. Every cost is in seconds of flying that it is worth.</summary>
internal sealed class Judge(Skill skill, ResidentialLayout village)
{
    /// <summary>Between centres: two large planes can touch at a little less.</summary>
    private const float DangerousDistance = 1.1f;

    private const float ComfortableDistance = 1.7f;
    private const float HalfSpan = 0.45f;

    private const float DangerCost = 400;
    private const float DiscomfortCost = 3;
    private const float NoiseCost = 3;
    private const float AimlessCost = 60;
    private const float LowFuelHaste = 3;

    /// <summary>Trouble that is this far off counts half, as there is time to mend it.</summary>
    private const float HalfWorrySeconds = 3;

    /// <summary>A plane without a goal will have been given one by then, so it is no use to plan around it for longer.</summary>
    private const float AimlessSeconds = 6;

    private readonly float _earshot = village.Area.Max(corner => Vector2.Distance(corner, village.Centre)) + HalfSpan;

    public float Cost(Forecast flight, IReadOnlyList<Forecast> traffic) =>
        flight.Seconds * (flight.Plane.IsPriorityPlane ? LowFuelHaste : 1)
        + (flight.EndsWell ? 0 : AimlessCost)
        + Trouble(flight, traffic);

    /// <summary>The part of the cost that a longer way might avoid.</summary>
    public float Trouble(Forecast flight, IReadOnlyList<Forecast> traffic) =>
        flight.Positions.Count(position => Vector2.Distance(position, village.Centre) < _earshot) * NoiseCost
        + Encounters(flight, traffic, ComfortableDistance).Sum(Worry);

    /// <summary>How soon the flight comes dangerously near another, if it does.</summary>
    public float? SecondsToDanger(Forecast flight, IReadOnlyList<Forecast> traffic) =>
        Encounters(flight, traffic, DangerousDistance).Min(encounter => (float?)encounter.Seconds);

    private static float Worry(Encounter encounter)
    {
        var discomfort = (ComfortableDistance - encounter.Distance) * DiscomfortCost;
        var danger = MathF.Max(DangerousDistance - encounter.Distance, 0) * DangerCost;
        return (discomfort + danger) / (1 + encounter.Seconds / HalfWorrySeconds);
    }

    private IEnumerable<Encounter> Encounters(Forecast flight, IReadOnlyList<Forecast> traffic, float nearerThan) =>
        from other in traffic
        where other.Plane != flight.Plane
        let seconds = other.EndsWell ? skill.ForesightSeconds : MathF.Min(skill.ForesightSeconds, AimlessSeconds)
        from encounter in flight.Encounters(other, nearerThan, seconds)
        select encounter;
}
