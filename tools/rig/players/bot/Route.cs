namespace nl.Orvek.Vantrel.Testing;

/// <summary>A line for a plane to fly. One that does not land is followed by straight flight.</summary>
internal sealed record Route(IReadOnlyList<Vector2> Points, bool Lands)
{
    public static Route StraightOn { get; } = new([], Lands: false);
}
