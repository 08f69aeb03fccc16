using Enums;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Asks before logging out. The popup stays until the next one takes its place.</summary>
public sealed class ConfirmLogoutState() : ConfirmationState(MenuScreen.ConfirmLogout)
{
    protected override bool LeavesPopupOpen => true;
}
