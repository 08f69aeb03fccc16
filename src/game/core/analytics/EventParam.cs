/*
 * Gives the keys for the values that travel with an event, for use in maps such as those of
 * IAnalyticsParameters.
 */
namespace nl.Orvek.Vantrel.Analytics;

/// <summary>The names of the parameters of analytics events.</summary>
public static class EventParam
{
    public const string ONBOARDING_STEP_REACHED = "REACHED_STEP";
    /// <summary>
    /// The same key as ONBOARDING_STEP_REACHED, so one map can hold only one of the two.
    /// </summary>
    public const string FIRST_MISSION_STEP_REACHED = "REACHED_STEP";
    public const string SCENARIO_COMPLETED = "SCENARIO_COMPLETED";
    public const string AMOUNT_OF_TIMES = "AMOUNT_OF_TIMES";

    public static class AccountParams
    {
        public const string IS_LOGGED_IN = "IS_LOGGED_IN";
    }

    public static class GameParams
    {
        public const string GAME_OVER_TYPE = "GAME_OVER_TYPE";
    }

    public static class LevelSelectParams
    {
        /// <summary>
        /// Recorded as SCENARIO_INDEX, not as an ID.
        /// </summary>
        public const string SCENARIO_ID = "SCENARIO_INDEX";
    }

    public static class LoginTypeParams
    {
        public const string LOGIN_TYPE = "LOGIN_TYPE";
    }
}
