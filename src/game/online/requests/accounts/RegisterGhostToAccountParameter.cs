namespace nl.Orvek.Vantrel.API.Data;

/// <summary>What a guest registers with.</summary>
public sealed class RegisterGhostToAccountParameter
{
    /// <summary>Not sent: the request names the stored guest.</summary>
    public string ghostID { get; set; } = "";

    public string email { get; set; } = "";
    public string password { get; set; } = "";
}
