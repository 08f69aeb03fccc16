using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Opens a web page.</summary>
public sealed class OpenUrl(string linkToOpen) : AbstractButton
{
    protected override void Action() => ExternalLinks.OpenSite(linkToOpen);
}
