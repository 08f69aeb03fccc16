namespace nl.Orvek.Vantrel.Menus;

/// <summary>Marks the node that holds the pause button.</summary>
public sealed class ButtonHolder(Button pauseButton) : Component
{
    public Button PauseButton { get; } = pauseButton;
}
