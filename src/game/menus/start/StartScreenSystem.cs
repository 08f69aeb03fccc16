using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.UI.StartScreenMenu;

/// <summary>The first screen of the menu, to which all others return, and the way into the tower and out of it.</summary>
public sealed class StartScreenSystem(CanvasGroup backButton, CanvasGroup shareButton, Node menuButtons, params UIState[] states)
    : UISystem(states)
{
    private readonly CanvasGroup[] _cornerButtons = [backButton, shareButton];

    public enum StartScreenStates
    {
        Main = 0,
        ZoomIn = 1,
        ZoomOut = 2,
    }

    public override UISystemType SystemType => UISystemType.StartScreenSystem;
    public CanvasGroup BackButton { get; } = backButton;
    public Node MenuButtons { get; } = menuButtons;

    /// <summary>The anchored position at which the tower rests.</summary>
    public Vector2 InitialTowerPosition { get; init; }

    public bool IsLoggedIn => CurrentUser.Exists;

    protected override void Enter(Action onComplete)
    {
        if (FlowManager.Instance is not { FirstTimeInScene: true, OpeningAnimationCompleted: false })
        {
            foreach (var button in _cornerButtons)
                button.Node.SetActive(false);
        }

        onComplete();
    }

    protected override void Exit(Action onComplete)
    {
        foreach (var button in _cornerButtons)
        {
            button.Alpha = 0;
            button.Node.FindBelow<Button>().First().Interactable = false;
            button.Node.SetActive(true);
        }

        onComplete();
    }
}
