using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The popup of the settings. It changes its page by sliding out with the old one and in with the new.</summary>
/// <param name="popupManager">Told which way to slide.</param>
/// <param name="contents">In the order of <see cref="SettingsScreens"/>.</param>
public sealed class MainSettingsPopup(MenuPopupManager popupManager, params SettingsMenuContent[] contents) : SlidingPopup
{
    private readonly MenuPopupManager _popupManager = popupManager;
    private readonly SettingsMenuContent[] _contents = contents;
    private SettingsMenuContent? _activeContent;

    public enum SettingsScreens
    {
        MainContent = 0,
        Vantrel = 1,
        AboutQuendry = 2,
        TermsOfService = 3,
        PrivacyPolicy = 4,
    }

    public SettingsMenuContent GetContent(SettingsScreens page) => _contents[(int)page];

    public void OpenContent(SettingsScreens page, Action? onComplete = null)
    {
        if (_activeContent is null)
            Open();
        else
            _activeContent.Close(Open);

        void Open() => (_activeContent = GetContent(page)).Open(onComplete);
    }

    public void CloseContent(SettingsScreens page, Action? onComplete = null)
    {
        _activeContent = null;
        GetContent(page).Close(onComplete);
    }

    /// <summary>The next page comes from the left, as when going back.</summary>
    public void SetSLidingLeft() => _popupManager.SetSlidingBackward(true);

    /// <summary>The next page comes from the right, as when going on.</summary>
    public void SetSlidingRight() => _popupManager.SetSlidingBackward(false);
}
