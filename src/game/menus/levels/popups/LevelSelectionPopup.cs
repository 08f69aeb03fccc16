/*
 * Slides one level's details up from below the screen and back down again. Show reads the
 * carousel's current level, fills the fields through SetPopupData and stores the level in
 * SelectedScenario, all before the slide starts. A press on the play button hides the popup first
 * and raises PlayButtonPressed when the slide out has ended. For the endless level another set of
 * fields is shown, and its highscore arrives later through a callback.
 */
using System.Globalization;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// The details of the carousel's current level, which it also selects. Only an unlocked level has a play button.
/// </summary>
public sealed class LevelSelectionPopup(
    SwipeMenu swipeMenu, ScenariosSO scenarios, GameWinningConditionsHandler winConditionhandler) : MenuPopup
{
    private const float StartYPos = -Screen.Height;
    private const float SlideSeconds = 0.5f;

    private readonly ScenariosSO _scenarios = scenarios;
    private readonly GameWinningConditionsHandler _winConditionhandler = winConditionhandler;

    /// <summary>Raised with the level whose details have been filled in.</summary>
    public Signal<Scenario> Filled { get; } = new();

    /// <summary>The figures.</summary>
    public required (WinConditionObject Land, WinConditionObject Depart, WinConditionObject Time) WinConditionObjects
    {
        get;
        init;
    }

    /// <summary>The sentences.</summary>
    public required (WinConditionObject Land, WinConditionObject Depart) TextWinConditionObjects { get; init; }

    public required Label LevelIndex { get; init; }
    public required Label LevelName { get; init; }
    public required IReadOnlyList<Node> RegularFields { get; init; }
    public required IReadOnlyList<Node> InfiniteFields { get; init; }

    /// <summary>The endless mode's invitation.</summary>
    public required Label ContentText { get; init; }

    public required Button PlayButton { get; init; }

    /// <summary>What makes way while the popup is there.</summary>
    public required IReadOnlyList<Fading> FadingObjects { get; init; }

    public override void Show(Action? onComplete = null)
    {
        // Throws before anything has changed, so without a current level the popup and the earlier
        // selection stay as they were.
        var scenario = swipeMenu.GetCurrentPageData()
            ?? throw new InvalidOperationException("The carousel has no current level.");
        if (scenario.LevelIndex == LevelProgress.EndlessLevel)
            ShowUnlimitedMode();
        else
            ShowFields(endless: false);
        // Comes after the field sets are switched: a node that is both in RegularFields and an
        // objective ends up shown or hidden by its own amount.
        SetPopupData(scenario);
        // LevelSelectionSelectedState.Play reads SelectedScenario, so it is set before the slide
        // ends and the play button becomes interactable.
        _scenarios.SelectedScenario = scenario;

        Node.SetActive(true);
        foreach (var fading in FadingObjects.Where(fading => fading.IsAlive))
            fading.FadeOut();
        LogEvent(show: true);
        AudioCue?.Play();

        // The second half of a double click on a page must not start the level.
        PlayButton.Interactable = false;
        Node.TweenLocalY(0, SlideSeconds).Eased(EaseInType).OnComplete(() =>
        {
            PlayButton.Interactable = true;
            onComplete?.Invoke();
        });
    }

    public override void Hide(Action? onComplete = null)
    {
        PlayButton.Interactable = false;
        // Drops a slide in that is still running, which would go on pulling the same Y towards 0.
        Node.CancelTweens();
        Node.TweenLocalY(StartYPos, SlideSeconds).Eased(EaseOutType).OnComplete(() =>
        {
            Node.SetActive(false);
            PlayButton.Interactable = true;
            onComplete?.Invoke();
        });
        foreach (var fading in FadingObjects.Where(fading => fading.IsAlive))
            fading.FadeIn();
        AudioCue?.Play();
    }

    /// <summary>
    /// The event waits for the slide out, so the listener that loads the game scene acts only once
    /// the popup is gone.
    /// </summary>
    public void OnPlayPressed() => Hide(() => UIEventManager.Invoke(UIEvent.PlayButtonPressed));

    public void LogEvent(bool show)
    {
        if (!show)
            AnalyticsCenter.LogEvent(EventName.LevelEvents.LEVEL_SELECTION_PRESSED_CANCEL);
        else if (swipeMenu.GetCurrentPageData() is { } scenario)
            LevelAnalytics.Log(EventName.LevelEvents.LEVEL_SELECTION_PRESSED_LEVEL, scenario);
    }

    public void SetPopupData(Scenario scenario)
    {
        // Taken apart by position, with departures before landings; both are counts, so a swap
        // would compile and mix up the objectives.
        var (time, departures, landings) = scenario.WinningConditions;
        // With Unlocked at 5, levels up to 5 get the button and level 6 does not.
        PlayButton.Node.SetActive(LevelProgress.Unlocked >= scenario.LevelIndex);
        ShowObjective(WinConditionObjects.Land, landings, $"{landings}");
        ShowObjective(WinConditionObjects.Depart, departures, $"{departures}");
        ShowObjective(TextWinConditionObjects.Land, landings, _winConditionhandler.GetLandingObjective(landings, time));
        ShowObjective(TextWinConditionObjects.Depart, departures, _winConditionhandler.GetDepartureObjective(departures, time));
        WinConditionObjects.Time.PopulateData(_winConditionhandler.GetTimeString(time));
        LevelIndex.Text = $"{scenario.LevelIndex}";
        LevelName.Text = scenario.LevelName;
        Filled.Invoke(scenario);
    }

    public void ShowUnlimitedMode()
    {
        ShowFields(endless: true);
        // The label keeps its former text until the answer comes. A missing score arrives as 0,
        // and the invariant culture writes the number the same way under every device language.
        GetHighscore(highscore =>
            ContentText.Text = string.Create(CultureInfo.InvariantCulture, $"Can you beat the highscore of {highscore}?"));
    }

    public void GetHighscore(Action<float> onComplete) => EndlessRecord.Fetch(this, highscore =>
    {
        if (highscore is null)
            DebugExtended.LogError("no highscore for infinite mode");
        else
            DebugExtended.LogWarning(highscore);
        onComplete(highscore ?? 0);
    });

    protected override void OnCreate()
    {
        // Hide ends at this same height, so Show needs to give only the end of its slide.
        Node.Position = Node.Position with { Y = StartYPos };
        ListenForLife(PlayButton.Clicked, OnPlayPressed);
    }

    private static void ShowObjective(WinConditionObject objective, int amount, string text)
    {
        // An objective with amount 0 is hidden, though its text is still filled in.
        objective.Node.SetActive(amount > 0);
        objective.PopulateData(text);
    }

    private void ShowFields(bool endless)
    {
        foreach (var node in RegularFields)
            node.SetActive(!endless);
        foreach (var node in InfiniteFields)
            node.SetActive(endless);
    }
}
