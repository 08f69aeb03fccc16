namespace nl.Orvek.Vantrel.Menus;

/// <summary>What moves on the way into the tower and out of it.</summary>
/// <param name="Tower">Its pivot is the middle of the glass.</param>
/// <param name="LevelCanvas">On the node that is switched on and off as the whole of level selection.</param>
public sealed record TowerZoomView(
    CanvasGroup Tower, ShineEffect Shine, CanvasGroup LevelCanvas, CanvasGroup DottedLine, Node TowerInterior);
