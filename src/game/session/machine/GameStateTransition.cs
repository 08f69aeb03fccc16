namespace nl.Orvek.Vantrel.Session;

/// <summary>A change of state that is taken as soon as its condition holds.</summary>
public sealed record GameStateTransition(IGameState? From, IGameState To, Func<bool> Condition);
