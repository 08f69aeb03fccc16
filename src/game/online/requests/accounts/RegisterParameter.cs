namespace nl.Orvek.Vantrel.API.Data;

/// <summary>What an account is registered with.</summary>
public sealed class RegisterParameter
{
    /// <summary>Not sent: the name follows as a profile change.</summary>
    public string username { get; set; } = "";

    public string email { get; set; } = "";
    public string password { get; set; } = "";
}
