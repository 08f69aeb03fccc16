/*
 * Maps a row of slots onto a longer range of levels. DisplayLevelsFrom gives each slot its role
 * for a window that starts at _startIndex, while ActiveIndex holds the chosen level apart from it,
 * even when that level is out of view. Tabs and arrows report through UIEventManager, so this
 * class hears its own buttons there. Init must run before ActiveIndex is of use.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A window of tabs over the levels, which arrows at its ends move along. Moving it does not change the level.</summary>
/// <param name="buttons">The slots from left to right; at most two more than there are levels.</param>
/// <param name="endlessModeButton">Takes the place of the first two slots in the first window.</param>
public sealed class LevelBarSelection(
    IReadOnlyList<LevelSelectionButton> buttons, LevelSelectionButton endlessModeButton, ScenariosSO scenarios) : Component
{
    private readonly IReadOnlyList<LevelSelectionButton> _buttons = buttons;
    private readonly LevelSelectionButton _endlessModeButton = endlessModeButton;
    private readonly ScenariosSO _scenarios = scenarios;
    private LevelSelectionButton? _activeButton;
    private int _startIndex;

    /// <summary>The chosen level.</summary>
    public int ActiveIndex { get; private set; } = int.MinValue;

    public Signal<int> LevelChosen { get; } = new();

    public void Init()
    {
        DisplayLevelsFrom(0);
        HandleLevelClicked(_endlessModeButton);
    }

    protected override void OnEnable()
    {
        Listen(UIEventManager.GetEvent(UIEvent.ShowLevelScoreBoard), HandleLevelClicked);
        Listen(UIEventManager.GetEvent(UIEvent.LeftArrowPressed), _ => DisplayLevelsFrom(_startIndex - 1));
        Listen(UIEventManager.GetEvent(UIEvent.RightArrowPressed), _ => DisplayLevelsFrom(_startIndex + 1));
    }

    private void HandleLevelClicked(object? argument)
    {
        if (argument is not LevelSelectionButton tab)
            return;
        ActiveIndex = tab.LevelIndex;
        Select(tab);
        // Raised last, so that listeners find ActiveIndex already changed.
        LevelChosen.Invoke(ActiveIndex);
    }

    private void DisplayLevelsFrom(int start)
    {
        // The last window ends on the highest level. With 7 slots and highest level 20 this is 15,
        // and the last slot, 6, shows 15 + 6 - 1 = 20. Few levels would make it negative, hence
        // the floor of 0.
        var lastStart = Math.Max(_scenarios.HighestScenarioIndex() - _buttons.Count + 2, 0);
        _startIndex = Math.Clamp(start, 0, lastStart);
        // Let go before the slots change roles, so that Become cancels the fade this starts.
        // Afterwards, it would run on a slot that already shows something else.
        Select(null);

        var isFirstWindow = _startIndex == 0;
        _endlessModeButton.SetAsInfinteButton();
        _endlessModeButton.Node.SetActive(isFirstWindow);
        foreach (var (slot, tab) in _buttons.Index())
        {
            var level = _startIndex + slot - 1;
            tab.Node.SetActive(!isFirstWindow || level > LevelProgress.EndlessLevel);
            if (slot == 0)
                tab.SetAsLeftArrow();
            else if (slot == _buttons.Count - 1 && _startIndex < lastStart)
                tab.SetAsRightArrow();
            else
                tab.SetupLevel(level);
        }
        // Hidden slots keep a level index as well, so only visible ones may match. With the chosen
        // level outside the window, no tab is lit.
        Select(_buttons.Prepend(_endlessModeButton).FirstOrDefault(tab => tab.Node.ActiveSelf && tab.LevelIndex == ActiveIndex));
    }

    private void Select(LevelSelectionButton? tab)
    {
        _activeButton?.Unselect();
        _activeButton = tab;
        tab?.SetSelected();
    }
}
