/*
 * Opening and closing both run through Toggle, which announces the change, switches both canvas
 * groups on, sets the title and then leaves the slide to the popup manager. MainSettingsPopup
 * chains two of these pages: it closes the old one and opens the next from the close callback. An
 * optional onComplete is passed along and runs when the slide has ended.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.UI;

/// <summary>One page of the settings popup: a title, a body and a bottom bar. The popup slides in and out with it.</summary>
public sealed class SettingsMenuContent(
    string popupName, CanvasGroup mainGroup, CanvasGroup bottomGroup, Label titleGUI, MenuPopupManager popupManager) : Component
{
    private readonly Label _titleGUI = titleGUI;
    private readonly MenuPopupManager _popupManager = popupManager;

    public string PopupName { get; } = popupName;
    public CanvasGroup MainGroup { get; } = mainGroup;
    public CanvasGroup BottomGroup { get; } = bottomGroup;

    public void Open(Action? onComplete = null) => Toggle(open: true, onComplete);

    public void Close(Action? onComplete = null) => Toggle(open: false, onComplete);

    public void Toggle(bool open, Action? onComplete = null)
    {
        UIEventManager.Invoke(UIEvent.ToggleUI, open);
        // Needed for closing too, since the page has to stay visible while it slides out.
        SetGroupsActive(true);
        _titleGUI.Text = PopupName;
        if (open)
        {
            _popupManager.OpenPopup(MenuScreen.Settings, onComplete);
            return;
        }

        // The groups go off before onComplete runs, because that callback may open a page. In the
        // other order, a page that is closed and reopened would be switched off again.
        _popupManager.ClosePopup(() =>
        {
            SetGroupsActive(false);
            onComplete?.Invoke();
        });
    }

    private void SetGroupsActive(bool active)
    {
        MainGroup.Node.SetActive(active);
        BottomGroup.Node.SetActive(active);
    }
}
