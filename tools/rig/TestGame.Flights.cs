using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

// Whole flights, for whoever is after what they lead to.
public sealed partial class TestGame
{
    /// <summary>In line with runway 06, a few seconds out.</summary>
    private static readonly Vector2 LongFinal = new(-6.2f, -2.95f);

    private const float LongFinalHeading = 30;

    public ScoreManager Score => Find<ScoreManager>();
    public GameManager Flow => Find<GameManager>();
    public float LevelTime => Find<ScenarioReader>().Timer;

    /// <summary>Draws a new arrival onto runway 06, and runs until it touches down.</summary>
    public TestGame LandOne()
    {
        AdvanceUntil(() => !Runway06.IsBusy);
        var plane = Arrival(LongFinal, LongFinalHeading);
        DrawApproach(plane).AdvanceUntil(() => plane.Status == PlaneStatus.Landing);
        return this;
    }

    /// <summary>Taps a new departure on runway 36, and runs until it has left to the north.</summary>
    public TestGame DepartOne()
    {
        var plane = Departure(Direction.North);
        Advance(seconds: 1);
        Tap(plane).AdvanceUntil(() => plane.Status == PlaneStatus.Departed);
        return this;
    }

    /// <summary>Sends two arrivals head-on at a point of the world, and runs until that has ended the level.</summary>
    public TestGame CollideAt(Vector2 point)
    {
        Arrival(point - Vector2.UnitX, heading: 0);
        Arrival(point + Vector2.UnitX, heading: 180, PlaneSize.Large);
        return AwaitEnd();
    }

    /// <summary>Leaves a priority plane to itself until that has ended the level.</summary>
    public TestGame RunOutOfFuel()
    {
        Arrival(LongFinal, heading: 60, isPriority: true);
        return AwaitEnd();
    }

    public TestGame AwaitEnd(float withinSeconds = 120)
    {
        AdvanceUntil(() => GameOver.Active, withinSeconds);
        return this;
    }
}
