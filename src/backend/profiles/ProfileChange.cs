namespace nl.Orvek.Vantrel.Backend.Profiles;

/// <summary>New details for a profile; a null leaves that detail as it is.</summary>
internal sealed record ProfileChange(string? Name, string? DateOfBirth, int? Gender, string? Country, string? EducationLevel);
