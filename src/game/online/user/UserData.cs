using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.User;

/// <summary>The signed-in player's profile. Later loads refresh it in place, so it may be held on to.</summary>
public sealed class UserData
{
    /// <summary>Stands for no date of birth, country or education: an empty value would leave the stored one as it is.</summary>
    public const string None = "None";

    public UserData(UserProfileEntity entity) => UpdateUserData(entity);

    public int UserID { get; set; }
    public string? UserName { get; set; }
    public string? DateOfBirth { get; set; }
    public int? Gender { get; set; }
    public string? countryOfOrigin { get; set; }
    public string? EducationLevel { get; set; }
    public string? Email { get; set; }
    public ProfileStats? ProfileStats { get; set; }

    /// <summary>The part of the profile that the player can change.</summary>
    public UserUpdateData Details => new(UserName, DateOfBirth, Gender, countryOfOrigin, EducationLevel);

    /// <summary>Takes a change over as the backend does: what is empty in it stays as it was.</summary>
    public void Apply(UserUpdateData change)
    {
        static string? Given(string? value) => value == "" ? null : value;
        UserName = Given(change.name) ?? UserName;
        DateOfBirth = Given(change.age) ?? DateOfBirth;
        Gender = change.gender ?? Gender;
        countryOfOrigin = Given(change.country) ?? countryOfOrigin;
        EducationLevel = Given(change.education) ?? EducationLevel;
    }

    public void UpdateUserData(UserProfileEntity entity) =>
        (UserID, Email, UserName, DateOfBirth, Gender, countryOfOrigin, EducationLevel, ProfileStats) = entity;
}
