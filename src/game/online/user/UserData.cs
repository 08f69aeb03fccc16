using nl.Orvek.Vantrel.API.Entities;

namespace nl.Orvek.Vantrel.User;

/// <summary>The signed-in player's profile. Later loads refresh it in place, so it may be held on to.</summary>
public sealed class UserData
{
    public UserData(UserProfileEntity entity) => UpdateUserData(entity);

    public int UserID { get; set; }
    public string? UserName { get; set; }
    public string? DateOfBirth { get; set; }
    public int? Gender { get; set; }
    public string? countryOfOrigin { get; set; }
    public string? EducationLevel { get; set; }
    public string? Email { get; set; }
    public ProfileStats? ProfileStats { get; set; }

    public void UpdateUserData(UserProfileEntity entity) =>
        (UserID, Email, UserName, DateOfBirth, Gender, countryOfOrigin, EducationLevel, ProfileStats) = entity;
}
