/*
 * Keeps the sound setting in the stored preferences, passes a change to the backend if there is a
 * current user, and signals it to listeners.
 */
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Preferences;

/// <summary>The player's settings.</summary>
public static class SettingsController
{
    public static Signal<bool> OnSoundSettingsChanged { get; } = Signal<bool>.Static();

    public static bool SoundEnabled
    {
        // A missing entry counts as on; text other than exactly "True" counts as off.
        get => Prefs.GetString(PlayerPrefKeys.SettingPrefs.AUDIO_ENABLED, BoolStr(true)) == BoolStr(true);
        set
        {
            // Stored before the signal, so a listener that reads SoundEnabled gets the new value.
            Prefs.SetString(PlayerPrefKeys.SettingPrefs.AUDIO_ENABLED, BoolStr(value));
            if (CurrentUser.Exists)
                APIManager.Instance?.UpdateSettings(new SetUserSettingsApiData(value, null));
            OnSoundSettingsChanged.Invoke(value);
        }
    }

    public static string BoolStr(bool value) => value ? bool.TrueString : bool.FalseString;
}
