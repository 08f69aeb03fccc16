/*
 * Turns a press into one analytics event, followed by a request to open the site.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Opens the game's own site, and records that.</summary>
public sealed class VisitSiteButton(string siteURL) : AbstractButton
{
    protected override void Action()
    {
        // Logged before the site is opened, so it counts presses whatever comes of the link.
        AnalyticsCenter.LogEvent(EventName.AppEvents.VISIT_WEBSITE);
        ExternalLinks.OpenSite(siteURL, ExternalLinks.Website);
    }
}
