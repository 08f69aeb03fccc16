/*
 * Keys by which MenuPopupManager looks up its popups; None, at -1, is what it holds while no popup
 * is open, apart from the real entries.
 */
namespace Enums;

/// <summary>The popups of the menu.</summary>
public enum MenuScreen
{
    None = -1,
    LevelSelection = 0,
    Settings = 1,
    ConfirmLogin = 2,
    LoginAndroid = 3,
    LoginIOS = 4,
    EmailLogin = 5,
    EmailRegistration = 6,
    PrivacyTOSAgreement = 7,
    ValidateName = 8,
    SendResetLink = 9,
    ResetLinkConfirmation = 10,
    ChooseNewPassword = 11,
    ProfilePopup = 12,
    ConfirmLogout = 13,
    ConfirmDeleteAccount = 14,
    LoginError = 15,
    EndlessModeUnlocked = 16,
    LeaderBoard = 17,
    LeaderBoardProfile = 18,
}
