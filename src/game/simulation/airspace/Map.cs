using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Answers questions about the edges of the screen, in world positions.</summary>
public static class Map
{
    /// <summary>The share of the east and south edges that is left to the wind popup in their corner.</summary>
    private const float CornerShare = 0.2f;

    /// <summary>A random point at that distance beyond an edge.</summary>
    public static Vector2 GetPointFromDirection(Direction direction, float distanceFromScreen)
    {
        var view = Scenes.Camera.View;
        return direction switch
        {
            Direction.North => view.PointAt(new Vector2(Rng.Value(), 1)) + Vector2.UnitY * distanceFromScreen,
            Direction.East => view.PointAt(new Vector2(1, Rng.Range(CornerShare, 1))) + Vector2.UnitX * distanceFromScreen,
            Direction.South => view.PointAt(new Vector2(Rng.Range(0, 1 - CornerShare), 0)) - Vector2.UnitY * distanceFromScreen,
            Direction.West => view.PointAt(new Vector2(0, Rng.Value())) - Vector2.UnitX * distanceFromScreen,
            _ => Vector2.Zero,
        };
    }

    /// <param name="safeAreaScreen">A box in the world that takes the place of the screen.</param>
    public static Direction GetClosestScreenBorder(Vector2 position, Node? safeAreaScreen = null)
    {
        var area = safeAreaScreen?.Box.WorldRect ?? Scenes.Camera.View;
        var (toMin, toMax) = (Vector2.Abs(position - area.Min), Vector2.Abs(position - area.Max));
        if (MathF.Min(toMin.Y, toMax.Y) <= MathF.Min(toMin.X, toMax.X))
            return toMax.Y <= toMin.Y ? Direction.North : Direction.South;
        return toMin.X <= toMax.X ? Direction.West : Direction.East;
    }

    /// <summary>The origin, wherever the position is.</summary>
    public static Vector2 GetCLosestScreenBorderPos(Vector2 position) => Vector2.Zero;

    /// <summary>The border opposite the closest one.</summary>
    public static Direction GetFurthestScreenBorder(Vector2 position) => GetClosestScreenBorder(position) switch
    {
        Direction.North => Direction.South,
        Direction.East => Direction.West,
        Direction.South => Direction.North,
        Direction.West => Direction.East,
        _ => Direction.None,
    };
}
