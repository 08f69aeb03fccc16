namespace nl.Orvek.Utils.Behaviours;

/// <summary>Deactivates its node that many seconds of the calendar after it was enabled.</summary>
public sealed class AutoDisableBehaviour(float disableTime) : Component
{
    private DateTimeOffset enableTime;

    protected override void OnEnable() => enableTime = Platform.Clock.GetUtcNow();

    protected override void OnUpdate()
    {
        if ((Platform.Clock.GetUtcNow() - enableTime).TotalSeconds > disableTime)
            Node.SetActive(false);
    }
}
