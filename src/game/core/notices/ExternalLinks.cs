namespace nl.Orvek.Vantrel.Core;

/// <summary>
/// Opens the player's browser or mail program, and logs what it opens, so that a player's report can be followed. Where
/// there is none, a notice gives the address instead; where a copy of the game has no such address, a notice says so.
/// </summary>
public static class ExternalLinks
{
    public const string Website = "website";
    public const string QuendryWebsite = "website of Quendry";
    public const string StorePage = "store page";
    public const string SupportAddress = "support address";
    public const string FeedbackAddress = "feedback address";

    /// <param name="url">The page, or empty where this copy has none.</param>
    /// <param name="name">What the page is, as in <see cref="Website"/>.</param>
    public static void OpenSite(string url, string name)
    {
        if (!IsSetUp(url, name))
            return;
        Log.Info($"Opening the {name}: {url}");
        if (!Platform.Links.Open(url))
            Notices.Show($"No browser could be opened. Visit {url}");
    }

    /// <param name="mailto">The link to the draft. Its body may name the player, so it is not logged.</param>
    /// <param name="recipient">Its address alone, one of this copy's own.</param>
    /// <param name="name">What the address is, as in <see cref="SupportAddress"/>.</param>
    public static void OpenMail(string mailto, string recipient, string name)
    {
        if (!IsSetUp(recipient, name))
            return;
        Log.Info($"Opening a mail to the {name}: {recipient}");
        if (!Platform.Links.Open(mailto))
            Notices.Show($"No mail program could be opened. Write to {recipient}");
    }

    /// <summary>Says on screen and in the log that this copy has no such address, if it has none.</summary>
    public static bool IsSetUp(string address, string name)
    {
        if (address != "")
            return true;
        Log.Info($"No {name} is set up, so none was opened");
        Notices.Show($"No {name} is set up for this copy of Vantrel.");
        return false;
    }
}
