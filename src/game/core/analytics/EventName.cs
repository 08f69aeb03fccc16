/*
 * Holds the names under which events are recorded, as constants grouped by subject, with no logic
 * of their own. What reaches the data is the value, not the name of the constant, so changing a
 * value splits one event into two series. Several values differ from the names of their constants,
 * so look up the value before searching recorded data. Constants are also copied into the
 * assemblies that use them, and those must be rebuilt after a change.
 */
namespace nl.Orvek.Vantrel.Analytics;

/// <summary>The names of analytics events. Recorded data depends on their spelling.</summary>
public static class EventName
{
    public static class AppEvents
    {
        public const string APP_OPENED_FROM_DEEPLINK = "APP_OPENED_FROM_DEEPLINK";
        public const string APP_OPENED = "APP_OPENED";
        /// <summary>
        /// Grouped with the app events but recorded with the prefix SETTINGS_PRESSED, as is
        /// VISIT_WEBSITE, so a search for APP_ finds neither.
        /// </summary>
        public const string RATE_GAME = "SETTINGS_PRESSED_RATE";
        public const string VISIT_WEBSITE = "SETTINGS_PRESSED_VISIT_SITE";
    }

    public static class AccountEvents
    {
        public const string USER_LOGGED_IN = "USER_LOGGED_IN";
        /// <summary>
        /// Recorded as USER_ACOUNT_CREATED, with a single C, unlike USER_ACCOUNT_DELETED below.
        /// Queries must match that spelling exactly.
        /// </summary>
        public const string USER_CREATED_ACCOUNT = "USER_ACOUNT_CREATED";
        public const string USER_LOGGED_OUT = "USER_LOGGED_OUT";
        public const string USER_DELETED_ACCOUNT = "USER_ACCOUNT_DELETED";
        public const string USER_PRESSED_EDIT = "PROFILE_PRESSED_EDIT";
    }

    public static class AccountPopEvents
    {
        public const string LOGIN_CONFIRMATION_POPUP = "LOGIN_CONFIRMATION_POPUP_SHOWN";
        public const string LOGIN_POPUP_CONFIRMED = "LOGIN_CONFIRMATION_POPUP_PRESSED_CONFIRM";
        /// <summary>
        /// The prefix here is LOGIN_CONFIRM_POPUP, not the LOGIN_CONFIRMATION_POPUP of the two
        /// above, so a filter on the longer one misses the cancellations.
        /// </summary>
        public const string LOGIN_POPUP_CANCELLED = "LOGIN_CONFIRM_POPUP_PRESSED_CANCEL";
        public const string LOGIN_OPTIONS_SHOWN = "LOGIN_OPTIONS_SHOWN";
        public const string LOGIN_PRESSED_OPTION = "LOGIN_PRESSED_OPTION";
    }

    public static class ShareEvents
    {
        public const string SHARED_SCORE = "LEADERBOARD_PRESSED_SHARE";
        public const string SHARED_STATISTICS = "LEADERBOARD_SHARED_PROFILE";
        public const string SHARED_APP = "SETTINGS_SHARED_APP";
    }

    public static class LeaderboardEvents
    {
        public const string LEADERBOARD_PRESSED_OWN_PROFILE = "LEADERBOARD_PRESSED_OWN_PROFILE";
        public const string LEADERBOARD_PRESSED_OTHER_PROFILE = "LEADERBOARD_PRESSED_OTHER_PROFILE";
    }

    public static class LevelEvents
    {
        public const string LEVEL_SELECTION_PRESSED_LEVEL = "LEVEL_SELECTION_PRESSED_LEVEL";
        public const string LEVEL_SELECTION_PRESSED_CANCEL = "LEVEL_SELECTION_PRESSED_CANCEL";
        public const string LEVEL_SELECTION_PRESSED_PLAY = "LEVEL_SELECTION_PRESSED_PLAY";
    }

    public static class GameEvents
    {
        public const string GAME_PRESSED_PAUSE = "GAME_PRESSED_PAUSE";
        public const string GAME_PRESSED_RESUME = "GAME_PRESSED_RESUME";
        public const string GAME_PRESSED_MENU = "GAME_PRESSED_MENU";
        public const string GAME_PRESSED_RESTART = "GAME_PRESSED_RESTART";
        public const string GAME_PRESSED_NEXT_SCENARIO = "GAME_PRESSED_NEXT_SCENARIO";
        public const string GAME_PRESSED_SKIP_TUTORIAL = "GAME_PRESSED_SKIP_TUTORIAL";
        public const string GAME_OVER = "GAME_OVER";
        public const string GAME_WON = "GAME_WON";
    }

    public static class PlaneEvents
    {
        /// <summary>
        /// The events of planes are recorded with the prefix GAME_, so in the data the prefix alone
        /// does not separate them from GameEvents.
        /// </summary>
        public const string PLANE_TRIGGERED_PROXIMITY_WARNING = "GAME_TRIGGERED_PROXIMITY_WARNING";
        public const string PLANE_TRIGGERED_NOISE_COMPLAINT = "GAME_TRIGGERED_NOISE_COMPLAINT";
        public const string PLANE_LANDED = "GAME_PLANE_LANDED";
        public const string PLANE_DEPARTED = "GAME_PLANE_DEPARTED";
        public const string PLANE_DELAYED_DEPARTURE = "GAME_PLANE_DELAYED_DEPARTURE";
        public const string PLANE_WRONG_DESTINATION = "GAME_PLANE_WRONG_DEPARTURE_DESTINATION";
        public const string PLANE_COLLISION = "GAME_PLANE_COLLISION";
        public const string PLANE_INTERACTION = "GAME_PLANE_INTERACTED_WITH";
    }

    public static class SettingsEvents;
}
