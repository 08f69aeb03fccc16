using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Plays a level's timeline: keeps its time, broadcasts its events as they fall due and tells when the time is up.
/// </summary>
public sealed class ScenarioReader(
    ScenariosSO scenarios,
    Func<LaneStatusManager> laneStatusManager,
    SoundEffect audioCueWarningTick) : Component, IResettable
{
    private const float StartClockWarningTime = 15;
    private const float SecondsBetweenTicks = 1;

    private readonly SoundEffect _audioCueWarningTick = audioCueWarningTick;
    private List<EventData> _eventsData = [];
    private Scenario? _scenario;
    private float _previousWarningTime;

    /// <summary>Every event of a level, whether from its timeline or from <see cref="InvokeEvent"/>.</summary>
    public static Signal<EventData> OnTriggerEvent { get; } = Signal<EventData>.Static();

    /// <summary>Raised in every frame from the time limit until the game is over.</summary>
    public Signal<GameOverType> OnTimeUpEvent { get; } = new();

    public ScenariosSO Scenarios { get; } = scenarios;
    public Scenario CurrentScenario => _scenario ?? throw new InvalidOperationException("No level has been selected.");

    /// <summary>Seconds since the level was read.</summary>
    public float Timer { get; private set; }

    public bool IsInfinite { get; private set; }

    /// <summary>False until a level has been read, and again from each reset.</summary>
    public bool IsReadingScenario { get; private set; }

    public bool IsDone { get; private set; }

    public void ReadScenario(Scenario scenarioToRead)
    {
        _scenario = scenarioToRead;
        // A stable sort: events of the same moment keep their authored order.
        _eventsData = [.. scenarioToRead.Events.Select(entry => entry.Data()).OrderBy(data => data.TimeCode)];
        Rng.Seed(scenarioToRead.IsUsingSeed ? scenarioToRead.Seed : (int)Platform.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        Time.RestartSteps();
        InvokeEvent(new DifficultyChangeData(scenarioToRead.initialSettings));
        laneStatusManager().ApplyStartingPattern(scenarioToRead.InitialLanePattern);
        IsInfinite = scenarioToRead is InfiniteScenario;
        IsReadingScenario = true;
    }

    /// <summary>Broadcasts an event now, stamped with the level's time.</summary>
    public void InvokeEvent(EventData dataToInvoke)
    {
        dataToInvoke.TimeCode = Timer;
        OnTriggerEvent.Invoke(dataToInvoke);
    }

    /// <summary>Queues an event for its time code, ahead of others of the same moment.</summary>
    public void AddEvent(EventData dataToAdd) =>
        _eventsData.Insert(_eventsData.Count(queued => queued.TimeCode < dataToAdd.TimeCode), dataToAdd);

    public float GetTimeLeft() => CurrentScenario.WinningConditions.TimeLimit - Timer;

    /// <summary>Moves on to the level with the next number; after the last, the level stays.</summary>
    public void SetNextScenario(Action? onComplete = null)
    {
        if (Scenarios.GetNextScenarioById(CurrentScenario.LevelIndex + 1) is { } next)
        {
            _scenario = next;
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, "Next scenario set");
        }
        else
        {
            DebugExtended.Log(DebugExtended.TYPE.ERROR, "No next scenario");
        }
        onComplete?.Invoke();
    }

    /// <summary>The reader has nothing to do here: the traffic director raises the difficulty by itself.</summary>
    public void CheckDifficultyIncrease() { }

    public void ResetClass()
    {
        IsReadingScenario = false;
        _eventsData.Clear();
        Timer = 0;
        IsDone = true;
    }

    protected override void OnCreate()
    {
        _scenario = Scenarios.SelectedScenario;
        if (_scenario is null)
            Log.Info("No scenario defined in scenario controller");
    }

    protected override void OnUpdate()
    {
        if (TutorialState.Active || !IsReadingScenario)
            return;
        UpdateTimer();
        BroadcastDueEvent();
    }

    private void UpdateTimer()
    {
        if (!IsInfinite && GetTimeLeft() <= 0 && GameOver.Active)
            return;
        Timer += Time.Delta;
        if (IsInfinite)
            return;
        if (GetTimeLeft() <= 0)
            OnTimeUpEvent.Invoke(GameOverType.TimeUp);
        if (GetTimeLeft() < StartClockWarningTime)
            TickWarning();
    }

    private void TickWarning()
    {
        _previousWarningTime += Time.Delta;
        if (_previousWarningTime <= SecondsBetweenTicks)
            return;
        _audioCueWarningTick.Play();
        _previousWarningTime = 0;
    }

    private void BroadcastDueEvent()
    {
        if (_eventsData is not [var first, ..] || first.TimeCode >= Timer)
            return;
        _eventsData.RemoveAt(0);
        OnTriggerEvent.Invoke(first);
    }
}
