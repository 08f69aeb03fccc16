namespace nl.Orvek.Engine;

/// <summary>A sign-in that Google's service refused, with the status by which it says why.</summary>
public sealed class GoogleSignInException(string status, string message) : Exception(message)
{
    public string Status => status;
}
