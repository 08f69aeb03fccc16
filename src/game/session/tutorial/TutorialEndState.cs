namespace nl.Orvek.Vantrel.Session;

/// <summary>A tutorial game state that does nothing, not even mark the tutorial as running.</summary>
public sealed class TutorialEndState : TutorialState
{
    public override void OnEnter() { }

    public override void OnExit() { }
}
