using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.ProfileScreen;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A popup of the rankings that comes and goes together with the back button.</summary>
public abstract class RankingsState(MenuScreen popup) : PopupState<RankingsScreenSystem>
{
    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, () => Owner.WhenAtRest(GoBack));
        Open(popup, showsBackButton: true, onComplete);
    }

    protected abstract void GoBack();
}
