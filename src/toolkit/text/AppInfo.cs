using System.Globalization;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Functions;

/// <summary>Links to an app's page in the phone stores. Without the name that one needs, it is the empty text.</summary>
public static class AppInfo
{
    public const string AndroidStoreURL = "https://play.google.com/store/apps/details?id={0}";
    public const string iOSStoreURL = "https://apps.apple.com/app/{0}/id{1}";

    /// <summary>The name of the program that is running.</summary>
    public static string Identifier => AppDomain.CurrentDomain.FriendlyName;

    public static string GetAndroidStoreURL(string? appID) => Link(AndroidStoreURL, appID, nameof(appID));

    public static string GetAppleStoreURL(string? appStoreName, string? identifier = null) =>
        Link(iOSStoreURL, appStoreName, nameof(appStoreName), string.IsNullOrEmpty(identifier) ? Identifier : identifier);

    private static string Link(string format, string? name, string parameter, string? identifier = null)
    {
        if (!string.IsNullOrEmpty(name))
            return string.Format(CultureInfo.InvariantCulture, format, name, identifier);
        LoggingLevel.Error.LogAlways($"An {parameter} must be specified");
        return "";
    }
}
