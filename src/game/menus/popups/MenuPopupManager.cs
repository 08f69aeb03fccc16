/*
 * Tracks the open popup as a key and an object, set together in OpenPopup and cleared together
 * once ClosePopup's hide has finished. Opening another popup closes the present one first and then
 * calls OpenPopup again. SlidingDirection is handed to a sliding popup just before it shows or
 * hides. The loading wheel is driven separately, by an event and by failed calls.
 */
using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Keeps at most one popup of the menu open, and puts the loading wheel in its place during a request.</summary>
public sealed class MenuPopupManager(IReadOnlyDictionary<MenuScreen, MenuPopup> menuPopups, LoadingWheel loadingDim) : Component
{
    private readonly IReadOnlyDictionary<MenuScreen, MenuPopup> _menuPopups = menuPopups;
    private readonly LoadingWheel _loadingDim = loadingDim;
    private MenuScreen _activePopupValue = MenuScreen.None;

    public MenuPopup? ActivePopup { get; private set; }

    /// <summary>The way that sliding popups travel, in and out, until it is set again.</summary>
    public Direction SlidingDirection { get; set; } = Direction.None;

    public MenuPopup GetPopup(MenuScreen menuScreen) => _menuPopups[menuScreen];

    public void SetSlidingBackward(bool isGoingBack) => SlidingDirection = isGoingBack ? Direction.East : Direction.West;

    /// <summary>Shows a popup as soon as the open one has left.</summary>
    public void OpenPopup(MenuScreen menuScreen, Action? onComplete = null)
    {
        if (menuScreen == _activePopupValue)
        {
            // The popup is already the active one, so only the callback runs; it may still be
            // sliding in.
            onComplete?.Invoke();
        }
        else if (ActivePopup.Exists())
        {
            ClosePopup(() => OpenPopup(menuScreen, onComplete));
        }
        else
        {
            (_activePopupValue, ActivePopup) = (menuScreen, GetPopup(menuScreen));
            if (ActivePopup.Exists())
                Directed(ActivePopup).Show(onComplete);
        }
    }

    public void ClosePopup(Action? onComplete = null)
    {
        if (!ActivePopup.Exists())
        {
            // Nothing to close, so the callback runs at once and chains such as PopupState.Open
            // still go on.
            onComplete?.Invoke();
            return;
        }

        Directed(ActivePopup).Hide(() =>
        {
            (_activePopupValue, ActivePopup) = (MenuScreen.None, null);
            // The callback comes after the clearing, because OpenPopup starts again from it and
            // would otherwise find the old popup still open.
            onComplete?.Invoke();
        });
    }

    public void SetIsInteractable(bool isInteractable)
    {
        if (isInteractable)
            _loadingDim.OnStop();
        else
            _loadingDim.OnStart();
    }

    protected override void OnEnable()
    {
        Listen(UIEventManager.GetEvent(UIEvent.TogglePopupRaycast), argument =>
        {
            if (argument is bool isInteractable)
                SetIsInteractable(isInteractable);
        });
        // A failed call stops the wheel, so the menu does not stay blocked behind it.
        if (APIManager.Instance is { } client)
            Listen(client.OnCallFailed, _ => SetIsInteractable(true));
    }

    private MenuPopup Directed(MenuPopup popup)
    {
        (popup as SlidingPopup)?.AnimationDirection = SlidingDirection;
        return popup;
    }
}
