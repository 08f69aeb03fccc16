namespace nl.Orvek.Vantrel.Session;

/// <summary>The places on the map that the tutorial uses.</summary>
public enum TutorialLocations
{
    ArrivingTutorial,
    LandingPosition,
    DepartingPosition,
    ArrivingPriorityPlanePosition,
    UrbanAreaPosition,
    UrbanAreaPlanePosition,
    TimeOfDayPosition,
    BigPlanePosition,
    WindConditionTutorial,
}
