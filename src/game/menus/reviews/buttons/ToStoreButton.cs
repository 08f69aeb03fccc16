/*
 * Checks the store's address on each press and opens it in the browser, or throws if it does not
 * look like a web address.
 */
using System.Text.RegularExpressions;
using nl.Orvek.Utils.Quillory.Exceptions;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Utils.Quillory.Components;

/// <summary>Opens the game's page in the store.</summary>
public sealed partial class ToStoreButton(Button? button = null) : BaseReviewButton(button)
{
    public override void Press()
    {
        var manager = UserFeedbackManager.Instance;
        var url = manager.ReviewSettings.CurrentStoreURL;
        if (!WebAddress().IsMatch(url))
            throw new InvalidAddressException(url == "" ? "No store URL specified." : $"Invalid store URL specified: {url}");
        manager.Report("Opening the browser.");
        ExternalLinks.OpenSite(url, ExternalLinks.StorePage);
    }

    /// <summary>
    /// The end is left open so that a path can follow. A host of a.bc passes, but a.b alone has too
    /// little after the dot.
    /// </summary>
    [GeneratedRegex(@"^https?://.+\..{2}")]
    private static partial Regex WebAddress();
}
