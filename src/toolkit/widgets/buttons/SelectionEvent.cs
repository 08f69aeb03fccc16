namespace nl.Orvek.UI.Input.Events;

/// <summary>Carries a button and the group that it belongs to.</summary>
public sealed class SelectionEvent : Signal<Button, ButtonSelection>;
