namespace nl.Orvek.Vantrel.Session;

/// <summary>An empty step to pass through, so that the state before it is left and can be entered again.</summary>
public sealed class ResetTutorialState : ITutorialState
{
    public bool Succeeded { get; set; }
    public bool Exited { get; set; }

    public void OnSucceeded() { }

    public void OnEnter() { }

    public void Tick() { }

    public void OnExit() { }
}
