/*
 * Gathers the keys under which request classes file their values, so that each spelling stands in
 * one place. PopulateParameters overrides use them as dictionary keys, as CheckEmailApiData does
 * with email. The values are what the backend reads and must match it to the letter, while the
 * constants' own names are free to differ.
 */
namespace nl.Orvek.Vantrel.API;

/// <summary>The backend's names for parameters and headers.</summary>
public static class ParameterNames
{
    public const string grantType = "grant_type";
    public const string clientID = "client_id";
    public const string clientSecret = "client_secret";
    public const string email = "email";
    public const string password = "password";
    public const string persistent = "persistent";
    public const string username = "username";
    /// <summary>
    /// Not to be mixed up with username: this one is sent as plain "name".
    /// </summary>
    public const string displayName = "name";
    /// <summary>
    /// The key is "dob" although the constant says age.
    /// </summary>
    public const string age = "dob";
    public const string gender = "gender";
    public const string countryOfOrigin = "countryOfOrigin";
    public const string educationLevel = "educationLevel";
    public const string file = "file";
    public const string newPassword = "newPassword";
    public const string userID = "userId";
    public const string googleAuthCode = "idToken";
    /// <summary>
    /// Shares its key with googleAuthCode, so one set of parameters can hold only one of the two.
    /// </summary>
    public const string appleIdentityToken = "idToken";
    public const string x_csrf = "X-Csrf-Token";
    public const string userDeviceName = "Device name";
    public const string userDeviceType = "Device type";
    public const string userDeviceModel = "Device model";
    public const string userDeviceOS = "Device OS";
    public const string ghost = "ghostId";
    public const string facebookId = "facebookId";
    public const string appleId = "appleId";
    public const string accesToken = "accessToken";
    public const string SoundEnabled = "soundEffects";
    public const string level = "level";
    public const string planesLanded = "landedPlanes";
    /// <summary>
    /// Departures go out as "completedTakeOffs", unlike arrivals, whose key resembles the constant.
    /// </summary>
    public const string planesDeparted = "completedTakeOffs";
    public const string playTime = "timePlayed";
    public const string tapsPerPlane = "tapsPerPlane";
    public const string noiseComplaints = "noiseComplaints";
    public const string delayedPlanes = "delayedPlanes";
    public const string averageLandingTime = "averageLandingTime";
    public const string levelCompleted = "completed";
    public const string Score = "score";
    public const string Page = "page";
    public const string PerPage = "perPage";
}
