/*
 * Follows planes across the edge of the screen and keeps the flags in step with the player's
 * selection. Selecting a departing plane shows its country's flag, and a path that is being
 * followed hides it. At the edge, the plane departs if it crosses on its country's side and is
 * delayed otherwise, until it enters again. _animatedFlag is the flag shown last; _previousFlag is
 * set only in levels 1 and 2, where one flag replaces another.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Decides whether a plane that leaves the screen has departed or is delayed, and shows where a departure is bound.
/// </summary>
public sealed class ExitManager(
    DestinationManager destinationManager,
    AirspaceManager airspaceManager,
    InputManager inputManager,
    PathManager pathManager,
    ScenarioReader scenarioReader,
    GameManager gameManager) : Component, IResettable
{
    private CountryFlag? _animatedFlag;
    private CountryFlag? _previousFlag;

    public required IReadOnlyList<CountrySO> CountriesList { get; init; }

    /// <summary>One for each side.</summary>
    public required IReadOnlyList<CountryFlag> FlagsList { get; init; }

    public bool IsDone { get; private set; }

    private bool IsTutorialLevel => scenarioReader.CurrentScenario.LevelIndex is 1 or 2;

    /// <param name="direction">Any side for <see cref="Direction.None"/>.</param>
    public CountrySO? GetRandomCountryFromDirection(Direction direction)
    {
        var isAny = direction == Direction.None;
        // None switches the filter off. When nothing matches, the error is logged and null
        // returned, so callers need a case for no country.
        var countries = CountriesList.Where(country => isAny || country.ExitDirection == direction).ToList();
        if (countries.Count > 0)
            return Rng.Pick(countries);
        Log.Error(isAny ? "No country defined" : $"No country fits the desired exit destination : {direction}");
        return null;
    }

    public void HideCurrentFlag() => _animatedFlag?.AnimateOut();

    public void ResetClass()
    {
        foreach (var flag in FlagsList)
            flag.ResetAndDisable();
        _animatedFlag = null;
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(airspaceManager.OnPlaneLeavingAirSpace, PlaneLeavingHandler);
        Listen(airspaceManager.OnPlaneEnteringAirSpace, PlaneEnteringHandler);
        Listen(inputManager.DraggableSelected, DraggableSelectedHandler);
        Listen(pathManager.OnNewPathSet, PathSetHandler);
    }

    private static void PlaneEnteringHandler(Plane plane)
    {
        // Only a delayed plane changes on entering; CanLand tells which of the two airborne states
        // it goes back to.
        if (plane.Status == PlaneStatus.Delayed)
            plane.SetStatus(plane.CanLand ? PlaneStatus.InAirToLand : PlaneStatus.InAirToDepart);
    }

    private void PlaneLeavingHandler(Plane plane, Direction side)
    {
        // These two are final, so crossing the edge cannot turn them into a delay.
        if (plane.Status is PlaneStatus.Departed or PlaneStatus.Landed)
            return;
        // A plane without an exit country matches no side and ends up delayed, as does an arriving
        // plane. For a country in the east, leaving by the north is a delay too.
        if (plane is DepartingPlane departing && departing.ExitCountry?.ExitDirection == side)
        {
            // A followed path has often hidden the flag already, and an inactive one needs no
            // swing out.
            if (FlagAt(side) is { Node.ActiveSelf: true } flag)
                flag.AnimateOut();
            plane.SetStatus(PlaneStatus.Departed);
        }
        else if (plane.Status != PlaneStatus.Delayed)
        {
            plane.SetStatus(PlaneStatus.Delayed);
        }
    }

    private void DraggableSelectedHandler(IDraggable draggable)
    {
        if (draggable.CanLand)
            _previousFlag?.AnimateOut();
        else if (draggable is DepartingPlane { ExitCountry: { } country })
            ShowFlag(country);
    }

    private void PathSetHandler(Path path)
    {
        // A mere tap ends a drawing too, but the player has yet to see where the plane must go.
        if (!path.IsBeingFollowed || (IsTutorialLevel && gameManager.CurrentState is TutorialState))
            return;
        HideCurrentFlag();
        destinationManager.DisableAllDestinationMarkers();
    }

    private void ShowFlag(CountrySO country)
    {
        var flag = FlagAt(country.ExitDirection);
        if (IsTutorialLevel)
        {
            // In the tutorial levels, choosing a second plane for the east while the east flag is
            // up only pulses it. Choosing one for the north then swings the east flag out and the
            // north flag in.
            if (flag == _previousFlag && flag.Node.ActiveSelf)
            {
                flag.Pulse();
                return;
            }
            _previousFlag?.AnimateOut();
            _previousFlag = flag;
        }
        flag.SetSprite(country.FlagSprite);
        flag.AnimateIn();
        _animatedFlag = flag;
    }

    /// <summary>
    /// First throws if no flag has that side, so FlagsList must cover the exit direction of every
    /// country in use.
    /// </summary>
    private CountryFlag FlagAt(Direction side) => FlagsList.First(flag => flag.Direction == side);
}
