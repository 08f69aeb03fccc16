namespace nl.Orvek.Vantrel.Util.StateMachine;

/// <summary>A change of state that is asked for as soon as its condition holds; from any state when it names none.</summary>
public sealed record StateTransition(IState? From, IState To, Func<bool> Condition);
