using Enums;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// A popup over the dimmed carousel, which the back button closes and, once it is fully shown, a click beside it.
/// </summary>
public abstract class LevelSelectionPopupState(MenuPopupManager popupManager, MenuScreen popup)
    : MenuState<LevelSelectionScreenSystem>
{
    private readonly MenuPopupManager _popupManager = popupManager;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, GoBack);
        UIEventManager.Invoke(UIEvent.ShowDim);
        _popupManager.OpenPopup(popup, () =>
        {
            On(UIEvent.DimClicked, GoBack);
            onComplete();
        });
    }

    protected override void Exit(Action onComplete)
    {
        UIEventManager.Invoke(UIEvent.HideDim);
        _popupManager.ClosePopup(onComplete);
    }

    private void GoBack() => Owner.HandleLevelSelectCancelled();
}
