using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A runway with its two ends. Like them, it counts as open by what is pending.</summary>
public sealed class Lane(LaneID laneID, string laneName, Strip northStrip, Strip southStrip, LaneConditionsSO laneConditions)
    : Component
{
    private bool _wasOpen;
    private bool _isListeningToStripChange = true;

    /// <summary>The runway changed; true when it has just closed.</summary>
    public Signal<Lane, bool> OnLaneStatusChanged { get; } = new();

    public LaneID LaneID { get; } = laneID;
    public string LaneName { get; } = laneName;
    public Strip NorthStrip { get; } = northStrip;
    public Strip SouthStrip { get; } = southStrip;
    public LaneConditionsSO LaneConditions { get; } = laneConditions;

    /// <summary>False until the level's starting pattern has been applied.</summary>
    public bool IsInitialized { get; set; }

    public bool IsOpenToLanding => NorthStrip.IsOpenToLanding || SouthStrip.IsOpenToLanding;
    public bool IsOpenToDeparture => NorthStrip.IsOpenToDeparture || SouthStrip.IsOpenToDeparture;
    public bool IsLaneOpen => IsOpenToLanding || IsOpenToDeparture;
    public bool IsPendingOpen => IsLaneOpen;

    /// <summary>Asks for both ends at once, and reports only if the runway as a whole opens or closes.</summary>
    public void SetStripStatus(StripStatus north, StripStatus south)
    {
        _isListeningToStripChange = false;
        NorthStrip.SetStatus(north);
        SouthStrip.SetStatus(south);
        _isListeningToStripChange = true;
        if (IsLaneOpen != _wasOpen)
            ReportChange();
    }

    /// <summary>The end with that status pending: the north end first, but either when both are closed.</summary>
    public Strip? GetStripByStatus(StripStatus status) =>
        (NorthStrip.PendingStatus == status, SouthStrip.PendingStatus == status) switch
        {
            (true, true) when status == StripStatus.Closed => Rng.Value() < 0.5f ? NorthStrip : SouthStrip,
            (true, _) => NorthStrip,
            (_, true) => SouthStrip,
            _ => null,
        };

    public Strip? GetPendingToOpenStrip() =>
        NorthStrip.IsPendingToOpen ? NorthStrip : SouthStrip.IsPendingToOpen ? SouthStrip : null;

    public void ResetWeatherClosing()
    {
        NorthStrip.ResetWeatherClosing();
        SouthStrip.ResetWeatherClosing();
    }

    protected override void OnEnable()
    {
        Listen(NorthStrip.OnStripStatusChange, HandleStripChange);
        Listen(SouthStrip.OnStripStatusChange, HandleStripChange);
    }

    private void HandleStripChange()
    {
        if (_isListeningToStripChange)
            ReportChange();
    }

    private void ReportChange()
    {
        var isOpen = IsLaneOpen;
        OnLaneStatusChanged.Invoke(this, _wasOpen && !isOpen);
        _wasOpen = isOpen;
    }
}
