/*
 * Names the entries under which progress, settings and account data are stored. The string values
 * are the stored names, so changing one leaves existing data unread; the constants' own names can
 * change freely.
 */
namespace nl.Orvek.Vantrel;

/// <summary>The keys of what is stored about the player. The guest's e-mail and password go to protected storage.</summary>
public static class PlayerPrefKeys
{
    public static class AppPrefs
    {
        public const string APP_OPENED_ONCE = "appOpenedOnce";
    }

    public static class SettingPrefs
    {
        /// <summary>
        /// Holds the text "True" or "False", not a number.
        /// </summary>
        public const string AUDIO_ENABLED = "audioEnabled";
    }

    public static class ScenarioPrefs
    {
        public const string SCENARIO_SCORE = "scenarioScore_";
        /// <summary>
        /// PreferencesUpdater uses this key as it stands, with nothing after the underscore, and
        /// sets it back to 1 on logout.
        /// </summary>
        public const string SCENARIO_UNLOCKED = "scenarioUnlocked_";
        /// <summary>
        /// A win the backend has not confirmed. With 5 here and 4 from the backend, level 5 stays
        /// unlocked; once the backend answers 5 or more, this entry is deleted.
        /// </summary>
        public const string SCENARIO_UNCONFIRMED = "scenarioUnconfirmed_";
        public const string SCENARIO_COMPLETED = "scenarioCompleted_";
        public const string ENDLESS_MODE_UNLOCKED = "endlessModeUnlocked_";
    }

    public static class AccountPrefs
    {
        public const string ACCOUNT_ID = "accountId";
        public const string GHOST_ACOUNT_ID = "ghostAccountId";
        public const string GHOST_ACOUNT_EMAIL = "ghostAccountEmail";
        public const string GHOST_ACOUNT_PASSWORD = "ghostAccountPassword";
        public const string GUEST_HELD_BACK = "guestHeldBack";
        public const string HAS_ACCEPTED_THE_TOS = "hasAcceptedTheTos";
    }

    public static class ReviewPrefs
    {
        public const string LAST_TIME_SHOWN = "lastTimeShown";
        public const string IOS_NATIVE_POPUP_SHOWN = "iOSNativePopupShown";
        public const string ANDROID_NATIVE_POPUP_SHOWN = "AndroidNativePopupShown";
        public const string FAKE_POPUP_SHOWN = "FakePopupShown";
    }
}
