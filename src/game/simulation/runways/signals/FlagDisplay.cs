namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Plants a flag on a runway for a moment when it closes.</summary>
public sealed class FlagDisplay(Node displayFlagHolder, Lane lane) : Component
{
    private const float ShownSeconds = 2.5f;

    private readonly Node _displayFlagHolder = displayFlagHolder;
    private readonly Lane _lane = lane;

    public void HandleStatusChanged(Lane lane, bool shouldDisplayFlag)
    {
        StopRoutines();
        _displayFlagHolder.SetActive(false);

        // The runways that a reset closes are no news to the player.
        if (!shouldDisplayFlag || !lane.IsInitialized)
            return;
        _displayFlagHolder.Angle = 0;
        StartRoutine(HideRoutine());
    }

    public IEnumerator<Wait> HideRoutine()
    {
        _displayFlagHolder.SetActive(true);
        yield return Wait.Seconds(ShownSeconds);
        _displayFlagHolder.SetActive(false);
    }

    protected override void OnEnable() => Listen(_lane.OnLaneStatusChanged, HandleStatusChanged);
}
