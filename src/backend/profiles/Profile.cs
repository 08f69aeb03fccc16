using nl.Orvek.Vantrel.Backend.Statistics;

namespace nl.Orvek.Vantrel.Backend.Profiles;

/// <summary>What players see of their own account. Details they never gave are null, except the name, which is empty.</summary>
internal sealed record Profile
{
    public long UserId { get; init; }

    public string Email { get; init; } = "";

    public string Name { get; init; } = "";

    public string? Dob { get; init; }

    public int? Gender { get; init; }

    public string? CountryCode { get; init; }

    public string? EducationLevel { get; init; }

    public PlayerStatistics? UserStats { get; init; }
}
