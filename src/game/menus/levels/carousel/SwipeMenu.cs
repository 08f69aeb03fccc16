/*
 * Asks the spawner for new pages when the unlocked level has changed since the last build, and
 * follows the scroller's reports to move the highlight from page to page. A pressed page becomes
 * the current one without being highlighted, so that the details shown can differ from the page in
 * the middle until the next report or enabling.
 */
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Keeps the carousel's pages in step with the player's progress, and knows which of them is current.</summary>
public sealed class SwipeMenu(ContentScrollSmoothHorizontal scrollSnap, LevelSelectionContentSpawner contentSpawner) : Component
{
    private readonly LevelSelectionContentSpawner _contentSpawner = contentSpawner;
    private LevelSelectPage? _currentPage;

    // Differs from the current page after a click on a page at the side.
    private LevelSelectPage? _highlightedPage;
    private int? _lastScenarioUnlocked;

    /// <summary>Raised after every rebuild.</summary>
    public Signal ScrollSnapUpdated { get; } = new();

    /// <summary>Raised whenever the carousel is switched on.</summary>
    public Signal OnFirstItemSelected { get; } = new();

    public ContentScrollSmoothHorizontal ScrollSnap { get; } = scrollSnap;
    public IReadOnlyList<LevelSelectPage> Pages => _contentSpawner.Pages;
    public bool OnMouseDown { get; set; }

    public LevelSelectPage? GetCurrentPage() => _currentPage;

    public Scenario? GetCurrentPageData() => _currentPage?.Scenario;

    public void Reset() => ScrollSnap.Reset();

    protected override void OnEnable()
    {
        Listen(ScrollSnap.CurrentItemChanged, OnPageChanged);
        Listen(UIEventManager.GetEvent(UIEvent.LevelPressed), HandleLevelSelected);
        // Drops a choice made by pressing a page at the side, so that the carousel comes back with
        // the highlighted page as current.
        _currentPage = _highlightedPage;
        GeneratePages();
        OnFirstItemSelected.Invoke();
    }

    private void GeneratePages()
    {
        // The field is null before the first build and so equals no level, which makes the first
        // enabling build the pages.
        if (_lastScenarioUnlocked == LevelProgress.Unlocked)
            return;
        _lastScenarioUnlocked = LevelProgress.Unlocked;
        // New pages take their PageID from this counter. Without the reset they would count on
        // from the last build, and the lookup by PageID in HandleLevelSelected would miss.
        LevelSelectPage.ResetCreatedIndex();
        _contentSpawner.AddLevels(() =>
        {
            ScrollSnapUpdated.Invoke();
            ScrollSnap.Node.SetActive(true);
            // The old index may lie beyond a shorter list: 9 becomes 7 when eight pages are left.
            // With no pages it becomes -1, for which OnPageChanged finds no page.
            OnPageChanged(Math.Min(ScrollSnap.ClosestPageID, Pages.Count - 1));
        });
    }

    private void OnPageChanged(int itemIndex)
    {
        _currentPage = Pages.ElementAtOrDefault(itemIndex).OrNull();
        if (_currentPage == _highlightedPage)
            return;
        _highlightedPage.OrNull()?.SetInactive();
        _highlightedPage = _currentPage;
        _highlightedPage?.SetActive();
    }

    private void HandleLevelSelected(object? argument)
    {
        if (argument is int pageIndex)
            _currentPage = Pages[pageIndex];
    }
}
