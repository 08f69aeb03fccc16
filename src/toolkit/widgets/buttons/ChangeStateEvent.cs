namespace nl.Orvek.UI.Input.Events;

/// <summary>Carries the new state and the old one.</summary>
public sealed class ChangeStateEvent : Signal<int, int>;
