/*
 * Rebuilds the carousel's list of pages from the scenarios and the stored progress. AddLevels
 * destroys the old nodes, fills the list again through InitPages, and then tells its caller before
 * it raises OnComplete, on which the scroller lays the pages out.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Makes a page for every level, locked or not, and one for the endless mode once that is open.</summary>
public sealed class LevelSelectionContentSpawner(ScenariosSO scenariosSO, Node parentTransform, Color selectedColor) : Component
{
    private readonly Node _parentTransform = parentTransform;
    private readonly Color _selectedColor = selectedColor;
    private readonly List<LevelSelectPage> _pages = [];

    public required Func<Scenario, LevelSelectPage> UnlockedPagePrefab { get; init; }
    public required Func<Scenario, LevelSelectPage> LockedPagePrefab { get; init; }

    /// <summary>Raised after every rebuild.</summary>
    public Signal OnComplete { get; } = new();

    public IReadOnlyList<LevelSelectPage> Pages => _pages;

    /// <summary>Replaces all the pages.</summary>
    public void AddLevels(Action? onComplete = null)
    {
        _pages.ForEach(page => page.Node.DestroyNow());
        _pages.Clear();
        InitPages();
        // Comes before the signal, so the caller's callback sees the new pages while the scroller
        // may not yet have measured them.
        onComplete?.Invoke();
        OnComplete.Invoke();
    }

    private void InitPages()
    {
        var unlocked = LevelProgress.Unlocked;
        DebugExtended.LogWarning($"InitPages: current sccenario unlocked = {unlocked}");
        foreach (var scenario in scenariosSO.Scenarios)
        {
            if (scenario.LevelIndex == LevelProgress.EndlessLevel && unlocked < LevelProgress.LevelsForEndless)
                continue;
            // With level 3 unlocked, levels 1 to 3 get the unlocked page and level 4 the locked
            // one. The endless mode has index 0 and so counts as unlocked once it passes the check
            // above.
            var page = (scenario.LevelIndex > unlocked ? LockedPagePrefab : UnlockedPagePrefab)(scenario);
            _parentTransform.Add(page.Node);
            // Numbers the page by the order of creation. Other code uses that number as an index
            // into Pages, so the order here must stay the order of the list.
            page.SetupPage(scenario, _selectedColor);
            if (page.Node.ActiveSelf)
                _pages.Add(page);
        }
    }
}
