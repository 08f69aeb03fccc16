using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Opens a web page.</summary>
/// <param name="name">What the page is, for the log and for a notice when this copy has none.</param>
public sealed class OpenUrl(string linkToOpen, string name) : AbstractButton
{
    protected override void Action() => ExternalLinks.OpenSite(linkToOpen, name);
}
