using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>A change of profile; what is left empty stays as it is. Queued uploads store these properties by name.</summary>
public sealed record UserUpdateData(
    string? name = "",
    string? age = "",
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? gender = null,
    string? country = "",
    string? education = "");
