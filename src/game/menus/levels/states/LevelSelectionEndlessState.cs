/*
 * Sets EndlessAnnounced to 1 before the popup opens, so the check in
 * LevelSelectionScreenSystem.Enter, which wants 0 or less, does not pick this state again.
 */
using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Announces the endless mode, and remembers that it has.</summary>
public sealed class LevelSelectionEndlessState(MenuPopupManager popupManager)
    : LevelSelectionPopupState(popupManager, MenuScreen.EndlessModeUnlocked)
{
    protected override void Enter(Action onComplete)
    {
        LevelProgress.EndlessAnnounced = 1;
        DebugExtended.Log($"Endless state unlocked : {LevelProgress.EndlessAnnounced}");
        base.Enter(onComplete);
    }
}
