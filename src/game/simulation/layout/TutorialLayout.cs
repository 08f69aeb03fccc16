namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The places that the tutorial puts planes on and points at.</summary>
public sealed record TutorialLayout(
    Vector2 ArrivingTutorial,
    Vector2 LandingPosition,
    Vector2 DepartingPosition,
    Vector2 ArrivingPriorityPlanePosition,
    Vector2 UrbanAreaPosition,
    Vector2 UrbanAreaPlanePosition,
    Vector2 TimeOfDayPosition,
    Vector2 BigPlanePosition,
    Vector2 WindConditionTutorial);
