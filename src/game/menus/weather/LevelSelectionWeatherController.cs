/*
 * Turns changes of the carousel into weather. A changed item or a first selection starts
 * UpdateWeather, which waits briefly, reads the current page and passes its weather to both the
 * sky and the clouds. The listener on the scroll snap is kept apart from the others, because it is
 * renewed whenever ScrollSnapUpdated is raised.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Gives the sky the weather of the level in the middle of the carousel.</summary>
public sealed class LevelSelectionWeatherController(SwipeMenu swipeMenu, WeatherSystem weatherSystem, CloudAnimator cloudAnimator)
    : Component
{
    private const float DelaySeconds = 0.1f;

    private readonly SwipeMenu _swipeMenu = swipeMenu;
    private readonly WeatherSystem _weatherSystem = weatherSystem;
    private readonly CloudAnimator _cloudAnimator = cloudAnimator;
    private readonly Subscriptions _scrollSnapListener = new();

    /// <summary>
    /// The index is not needed, as the routine asks the carousel for its current page after the
    /// wait.
    /// </summary>
    public void OnLevelChanged(int itemIndex) => StartRoutine(UpdateWeather());

    public void OnFirstLevelSelected() => StartRoutine(UpdateWeather());

    public void UpdateScrollSnap()
    {
        // Drops the earlier listener, so that repeated calls do not start the routine twice for
        // one change.
        _scrollSnapListener.Clear();
        _scrollSnapListener.Add(_swipeMenu.ScrollSnap.CurrentItemChanged, OnLevelChanged);
    }

    protected override void OnEnable()
    {
        Listen(_swipeMenu.ScrollSnapUpdated, UpdateScrollSnap);
        UpdateScrollSnap();
        Listen(_swipeMenu.OnFirstItemSelected, OnFirstLevelSelected);
        // Activate finds only behaviours that have been registered; registering them again changes
        // nothing.
        _weatherSystem.Populate();
    }

    protected override void OnDisable() => _scrollSnapListener.Clear();

    private IEnumerator<Wait> UpdateWeather()
    {
        yield return Wait.Seconds(DelaySeconds);
        if (_swipeMenu.GetCurrentPageData() is not { } scenario)
            yield break;
        _weatherSystem.Activate(scenario.WeatherType);
        _cloudAnimator.ActivateClouds(scenario.WeatherType);
    }
}
