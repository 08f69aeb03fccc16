/*
 * Enters in one of two ways: with the intro when the scene is new and the intro has not finished,
 * otherwise by fading the buttons in. Either way onComplete waits for the animation, and Exit
 * likewise reports only after the buttons have faded out.
 */
using Enums;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.StartScreenMenu;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The start screen at rest. Its buttons come with the intro the first time, and with a fade after that.</summary>
public sealed class StartScreenMainState(
    MenuPopupManager popupManager, MenuIntroAnimationHandler introAnimHandler, MainButtonsFader mainButtonsFader)
    : MenuState<StartScreenSystem>
{
    private readonly MenuPopupManager _popupManager = popupManager;

    protected override void Enter(Action onComplete)
    {
        // A missing flow manager fails this pattern as well, and so leads to the plain fade.
        if (FlowManager.Instance is { FirstTimeInScene: true, OpeningAnimationCompleted: false } flow)
        {
            introAnimHandler.AnimateIntro(() =>
            {
                // Set before onComplete, so that whatever follows already sees the intro as done
                // and the next entry takes the fade.
                flow.OpeningAnimationCompleted = true;
                onComplete();
            });
            return;
        }

        Owner.BackButton.Node.SetActive(false);
        mainButtonsFader.Toggle(show: true, () =>
        {
            onComplete();
            UIEventManager.Invoke(UIEvent.ToggleUI, true);
        });
    }

    protected override void Exit(Action onComplete)
    {
        // Set before the fade, so the direction is in place when onComplete lets the next screen
        // in.
        _popupManager.SlidingDirection = Direction.North;
        mainButtonsFader.Toggle(show: false, onComplete);
    }
}
