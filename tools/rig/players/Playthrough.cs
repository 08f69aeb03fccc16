using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>One level played from its start without the tutorial, and how that went. Times are in the level's seconds.</summary>
public sealed class Playthrough
{
    /// <summary>Long enough for any ending to have shown its popup.</summary>
    private const float EndingSeconds = 3;

    private readonly TestGame _game;
    private readonly ScenarioReader _reader;
    private readonly GameManager _flow;
    private readonly ScoreManager _score;
    private readonly IReadOnlyList<Plane> _planes;
    private float _lastBusyAt;

    /// <summary>One of the game's own levels, 0 being the endless mode.</summary>
    public Playthrough(TestGame game, int level, int? seed = null) : this(game, TestGame.Level(level), seed) { }

    /// <summary>A seed takes the place of the level's own.</summary>
    public Playthrough(TestGame game, Scenario level, int? seed = null)
    {
        _game = game.Open(seed is { } other ? level with { IsUsingSeed = true, Seed = other } : level).StartPlaying();
        (_reader, _flow, _score, _planes) = (game.Find<ScenarioReader>(), game.Flow, game.Score, game.Planes);
    }

    /// <summary><see cref="GameOverType.None"/> for a level that was left before its end.</summary>
    public GameOverType Outcome { get; private set; } = GameOverType.None;

    public bool IsWon => Outcome == GameOverType.Finished;
    public float Seconds { get; private set; }
    public float SecondsToSpare => _reader.CurrentScenario.WinningConditions.TimeLimit - Seconds;
    public int Landed { get; private set; }
    public int Departed { get; private set; }

    /// <summary>What the results show; 0 where there are none.</summary>
    public int Score { get; private set; }

    public float? FirstPlaneAt { get; private set; }
    public int PeakPlanes { get; private set; }

    /// <summary>The longest time with nothing to do: no plane in the air or about to be.</summary>
    public float LongestLull { get; private set; }

    private bool IsOver => _flow.CurrentState is GameOver or Menu;

    /// <summary>Plays until the level ends, or until the player is no longer there.</summary>
    public Playthrough PlayedBy(IPlayer player, Func<bool>? hasLeft = null)
    {
        _game.FrameEnded += Watch;
        while (!IsOver && hasLeft?.Invoke() != true)
            player.Act();
        _game.FrameEnded -= Watch;
        if (!GameOver.Active)
            return this;

        Outcome = _flow.GameOverType;
        var results = _game.Find<WinScreenHandler>();
        _game.Advance(EndingSeconds);
        Score = (int)results.TotalScore;
        return this;
    }

    private void Watch()
    {
        if (!_reader.IsReadingScenario)
            return;
        (Seconds, Landed, Departed) = (_reader.Timer, _score.PlanesLanded, _score.PlanesDeparted);
        PeakPlanes = Math.Max(PeakPlanes, _planes.Count);
        LongestLull = MathF.Max(LongestLull, Seconds - _lastBusyAt);
        if (!_planes.Any(plane => plane.Status != PlaneStatus.Landing))
            return;
        FirstPlaneAt ??= Seconds;
        _lastBusyAt = Seconds;
    }
}
