namespace nl.Orvek.Vantrel.API.Data;

/// <summary>What an e-mail sign-in takes.</summary>
public sealed class LoginParameters(string email, string password)
{
    public string email { get; } = email;
    public string password { get; } = password;
}
