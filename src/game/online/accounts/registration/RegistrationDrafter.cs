namespace nl.Orvek.Vantrel.UI.RegistrationAndLogin;

/// <summary>Holds a registration, in memory only, from its first screen to its last.</summary>
public sealed class RegistrationDrafter
{
    public RegistrationData Draft { get; } = new();

    public bool Completed => Draft is { Email: not "", Username: not "", Password: not "", TownID: not null };

    public void AddEmail(string mail) => Draft.Email = mail;

    public void AddPassword(string password) => Draft.Password = password;

    public void AddUsername(string username) => Draft.Username = username;

    public void AddTown(int id) => Draft.TownID = id;

    public void Clear() => Draft.Email = Draft.Username = Draft.Password = "";
}
