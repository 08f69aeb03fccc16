namespace nl.Orvek.Vantrel.Core;

/// <summary>Opens the player's browser or mail program. Where there is none, a notice gives the address instead.</summary>
public static class ExternalLinks
{
    public static void OpenSite(string url)
    {
        if (!Platform.Links.Open(url))
            Notices.Show($"No browser could be opened. Visit {url}");
    }

    /// <param name="mailto">The link to the draft.</param>
    /// <param name="recipient">Its address alone.</param>
    public static void OpenMail(string mailto, string recipient)
    {
        if (!Platform.Links.Open(mailto))
            Notices.Show($"No mail program could be opened. Write to {recipient}");
    }
}
