namespace nl.Orvek.Engine;

/// <summary>Hands web and mail addresses to the system's browser and mail program.</summary>
public interface ILinkOpener
{
    /// <returns>False when the address is of another kind, or nothing here can open it.</returns>
    bool Open(string address);
}
