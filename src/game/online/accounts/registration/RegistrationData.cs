namespace nl.Orvek.Vantrel.UI.RegistrationAndLogin;

/// <summary>What a player has entered on the way to an account. No record, whose text would give the password away.</summary>
public sealed class RegistrationData
{
    public string Email { get; set; } = "";
    public string Password { get; set; } = "";
    public string Username { get; set; } = "";
    public int? TownID { get; set; }
}
