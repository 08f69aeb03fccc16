namespace nl.Orvek.Vantrel.FlowManagement.Navigation;

/// <summary>
/// Acts on a click of the button on its node, and then ignores it for a moment, so that a double click acts once.
/// </summary>
public abstract class AbstractButton : Component
{
    private const float TimeOutSeconds = 0.5f;

    public bool Interactable => Button.Interactable;

    protected Button Button => field ??= Node.Get<Button>();

    protected override void OnEnable()
    {
        Listen(Button.Clicked, Call);
        Listen(Button.Clicked, TimeOut);
    }

    protected override void OnDisable() => Button.Interactable = true;

    protected abstract void Action();

    private void Call()
    {
        if (!Button.Interactable)
            return;
        Button.Interactable = false;
        Action();
    }

    private void TimeOut()
    {
        if (IsRunning)
            StartRoutine(Rearm());
    }

    private IEnumerator<Wait> Rearm()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        Button.Interactable = true;
    }
}
